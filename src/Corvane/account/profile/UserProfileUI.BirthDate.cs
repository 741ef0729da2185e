/*
 * Handles the date of birth in three drop-downs whose index 0 is a placeholder, so a day's or
 * month's index is its number, while the year is read from its text. SetBirthDateSelectionData has
 * to fill the lists before ShowBirthDate can select a stored date. Stored values are set quietly,
 * so that they do not count as a change made by the player.
 */
using System.Globalization;

namespace Corvane.UI;

public sealed partial class UserProfileUI
{
    const string InvalidDate = "Invalid";

    public Dropdown dayDropdown => view.Day;
    public Dropdown monthDropdown => view.Month;
    public Dropdown yearDropdown => view.Year;

    /// <summary>Set by a change of the date between <see cref="SetListeners"/> and <see cref="RemoveListenrs"/>.</summary>
    public bool isDOBUpdated { get; private set; }

    /// <summary>The chosen date; null if no part is chosen, "Invalid" if only some are or there is no such day.</summary>
    public string? DateString
    {
        get
        {
            if (DateLists.Any(list => list.Index == 0))
                return DateLists.All(list => list.Index == 0) ? null : InvalidDate;

            // With all three chosen only the calendar can object: 29 February passes for 2000, but
            // for 2001 it brings the notice and "Invalid". Reading this property can therefore
            // show a message.
            var year = int.Parse(yearDropdown.Selected, CultureInfo.InvariantCulture);
            if (ProfileRules.JoinDate(monthDropdown.Index, dayDropdown.Index, year) is { } date)
                return date;
            Notice.Show(Localized.Labels.birthdate, "Please select proper date!");
            return InvalidDate;
        }
    }

    Dropdown[] DateLists => [dayDropdown, monthDropdown, yearDropdown];

    public void SetBirthDateSelectionData()
    {
        dayDropdown.Options = Entries("dd", Enumerable.Range(1, 31));
        monthDropdown.Options = Entries("mm", Enumerable.Range(1, 12));
        yearDropdown.Options = Entries("yyyy", ProfileRules.BirthYears(Engine.Now.Year));

        static string[] Entries(string placeholder, IEnumerable<int> numbers) =>
            [placeholder, .. numbers.Select(number => $"{number}")];
    }

    public void SetListeners()
    {
        foreach (var list in DateLists)
            list.Changed += OnDateChanged;
    }

    public void RemoveListenrs()
    {
        foreach (var list in DateLists)
        {
            list.Changed -= OnDateChanged;
            // SetListeners does not attach this one; taking off a handler that is not there does
            // nothing.
            list.Changed -= OnListChanged;
        }
    }

    void OnDateChanged(int index) => isDOBUpdated = true;

    void ClearBirthDate()
    {
        foreach (var list in DateLists)
        {
            list.SetQuietly(0);
            ProfileView.SetUsable(list, true);
        }
    }

    // A date of birth is given once, so a stored one locks the lists even where it cannot be read.
    void ShowBirthDate(bool namesMonth)
    {
        // Leaves the lists empty and usable, which is how they stay when no date is stored.
        ClearBirthDate();
        if (Player.dDob.Length == 0)
            return;

        // A stored 13/05/1990 gives month 0, day 5 and year 1990, so the month list stays on its
        // placeholder.
        var (month, day, year) = ProfileRules.SplitDate(Player.dDob);
        dayDropdown.SetQuietly(day);
        monthDropdown.SetQuietly(month);
        // Years run newest first, so the index is looked up: if the list starts at 2006, 2000 is
        // at index 7. A year not offered gives -1, and its text is written below.
        yearDropdown.SetQuietly(yearDropdown.Options.ToList().IndexOf($"{year}"));
        if (month > 0 && namesMonth)
            monthDropdown.Text = CultureInfo.CurrentCulture.DateTimeFormat.GetMonthName(month);
        if (year > 0)
            yearDropdown.Text = $"{year}";
        foreach (var list in DateLists)
            ProfileView.SetUsable(list, false);
    }
}
