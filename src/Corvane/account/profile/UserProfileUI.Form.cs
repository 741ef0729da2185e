/*
 * Handles editing, checking and saving of the profile form, and the refill of practice chips. An
 * edit brings up the save and cancel buttons; SaveChanges checks the fields, compares them with
 * the stored profile and sends them only if something differs. The stored profile in Player
 * changes in OnSaved, after the server has accepted, so DiscardChanges can restore the form from
 * it without a request.
 */
namespace Corvane.UI;

public sealed partial class UserProfileUI
{
    public bool isPincodeCorrect => ProfileRules.IsPincode(pincode.Text);

    static string FormTitle => Localized.Labels.edit_profile;

    public void SetData()
    {
        // A list of one entry or none has not been given its states yet; once filled it is longer,
        // so a later activation does not append them again.
        if (state.Options.Count <= 1)
            state.Options = [.. state.Options, .. Localized.States.Except(GS.Instance.restrictedStates)];
        SelectStoredState();
    }

    public void ToggleEditfield(ProfileField field)
    {
        field.Toggle();
        view.EditBar.Active = field.IsOpen;
    }

    public void ShowButtons() => view.EditBar.Active = true;

    public void CheckPincodeValidation()
    {
        if (CheckPincode())
            ShowButtons();
    }

    /// <summary>
    /// The pincode, state and email checks come first, and a refusal by one of them returns while
    /// the typed mobile number and the buttons are still as the player left them. The date is
    /// judged last, after the buttons have been hidden.
    /// </summary>
    public void SaveChanges()
    {
        if (!CheckPincode())
            return;
        // Index 0 is the entry that stands for no choice.
        if (state.Index == 0)
        {
            Notice.Show(FormTitle, "Please select proper state");
            return;
        }

        if (email.Text != Player.sEmail && !CheckEmail())
            return;

        // The server takes no new number, so the form must not go on showing one as if it were saved.
        var wasMobileEdited = mobile.Text != Player.sMobile;
        mobile.Text = Player.sMobile;
        HideButtons();

        var details = new Details(username.Text, email.Text, state.Selected, pincode.Text);
        // An empty date means that the birth date takes no part in this save, because its lists
        // are locked. ToJson then leaves dDob out and OnSaved keeps the stored date.
        var date = dayDropdown.Interactable ? DateString : "";
        // Null and "" both count as no date here, but differ once a detail has changed: with a new
        // user name, "" goes on to be sent, while null falls to the next branch and is refused as
        // an invalid date.
        if (details == Details.Stored && string.IsNullOrEmpty(date))
        {
            Alert.Instance.Show(FormTitle, "Nothing to save!", 1.5f);
        }
        else if (date is null or InvalidDate)
        {
            Alert.Instance.Show(FormTitle, "Please Select Valid Date!", 1.5f);
            ClearBirthDate();
        }
        else
        {
            var body = details.ToJson(date);
            Preloader.Instance.Show();
            // The reply handler gets the values as they were sent, so anything typed while waiting
            // cannot slip into the stored profile.
            this.RequestInOrder(PokerEvents.EditProfile, body, reply => OnSaved(reply, details, date, wasMobileEdited));
            this.HideBusyAfter(1);
        }
    }

    public void DiscardChanges()
    {
        (username.Text, email.Text, mobile.Text) = (Player.sUserName, Player.sEmail, Player.sMobile);
        pincode.Text = Player.oAddress.nPinCode;
        SelectStoredState();
        ShowBirthDate(namesMonth: false);
        LockFields();
        HideButtons();
    }

    public void ReloadChips()
    {
        var full = GS.Instance.globalSetting.nDefaultPracticeChips;
        // A refill is only for a balance below the default: if that is 1000, a player with 1000
        // gets the notice and one with 999 goes on to the request.
        if (Player.nPracticeChips >= full)
        {
            Notice.Show(Localized.Labels.practice_chips, $"{Localized.Messages.refill_PracticeChips} {GS.FormatFloat(full)}.");
            return;
        }

        // The button is locked until the first half of its turn ends, which does not depend on
        // when the reply comes.
        reloadChipBtn.Interactable = false;
        reloadChipBtn.RotateTo(-180, 1).Then(() => reloadChipBtn.Set(button => button.Interactable = true).RotateTo(0, 1));
        this.RequestOnce(PokerEvents.ReloadChips, null, reply =>
        {
            var chips = reply.Data["nPracticeChips"];
            if (!reply.Failed("Reload Chips"))
                (Player.nPracticeChips, practiveChips.Text) = (chips.Decimal, chips.Text);
        });
    }

    void WireForm()
    {
        saveBtn.OnClick(SaveChanges);
        CancelBtn.OnClick(DiscardChanges);
        userEditBtn.OnClick(() => ToggleEditfield(username));
        mobileEditButton.OnClick(() => ToggleEditfield(mobile));
        pincodeEditBtn.OnClick(pincode.Open).OnClick(ShowButtons);
        pincode.Field.EditEnded += text =>
        {
            // Leaving the field with the stored code in it needs no check, and a hidden page must
            // not raise the notice.
            if (Node.IsShown && text != Player.oAddress.nPinCode)
                CheckPincodeValidation();
        };
        pincode.Field.Entered += SaveChanges;
        username.Field.Entered += saveBtn.Click;
        mobile.Field.Entered += saveBtn.Click;
        foreach (var list in DateLists.Append(state))
            list.Changed += OnListChanged;

        // A refused save hides the buttons and leaves its fields open: whoever corrects one needs them back.
        foreach (var field in new[] { username.Field, mobile.Field, pincode.Field })
            field.Changed += _ => view.EditBar.Active |= field.IsFocused;
    }

    void OnListChanged(int index) => ShowButtons();

    void HideButtons() => view.EditBar.Active = false;

    void LockFields()
    {
        username.IsOpen = email.IsOpen = mobile.IsOpen = false;
        // Unlike the three fields above, the pincode stays open for typing until the address is
        // verified.
        pincode.IsOpen = !Player.isVerified;
    }

    void SelectStoredState() => state.SetQuietly(state.Options.ToList().IndexOf(Player.oAddress.sState));

    bool CheckPincode()
    {
        if (!isPincodeCorrect)
            Notice.Show(Localized.Labels.pincode, "Please enter correct pincode!");
        return isPincodeCorrect;
    }

    /// <summary>
    /// Brings Player and the page into line with what was sent. A failed reply returns before that,
    /// so the fields stay open with the player's text and Player keeps the old values.
    /// </summary>
    void OnSaved(Json reply, Details details, string date, bool wasMobileEdited)
    {
        Preloader.Instance.Hide();
        if (reply.Failed(ErrorTitle))
            return;

        if (wasMobileEdited)
            Notice.Show(FormTitle, "Saved, except for the mobile number, which cannot be changed here.");
        else
            Alert.Instance.Show(FormTitle, "successfully Saved!", 1);

        (Player.sUserName, Player.sEmail, Player.oAddress.sState, Player.oAddress.nPinCode) = details;
        view.Name.Text = details.UserName;
        LockFields();
        if (date.Length > 0)
        {
            Player.dDob = date;
            ShowBirthDate(namesMonth: true);
        }
    }

    /// <summary>
    /// Record equality compares the four texts, which is how SaveChanges finds that nothing has
    /// changed. OnSaved unpacks the record into Player by position, and as all four are strings, a
    /// changed order would still compile but store values in the wrong places.
    /// </summary>
    sealed record Details(string UserName, string Email, string State, string Pincode)
    {
        public static Details Stored => new(Player.sUserName, Player.sEmail, Player.oAddress.sState, Player.oAddress.nPinCode);

        public Json ToJson(string date)
        {
            var body = new Json { ["sUserName"] = UserName, ["sEmail"] = Email, ["sState"] = State, ["sPostalCode"] = Pincode };
            if (date.Length > 0)
                body["dDob"] = date;
            return body;
        }
    }
}
