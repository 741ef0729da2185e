namespace Corvane.Gameplay;

/// <summary>What the deck of any table has: the hint that a first deal may show, until the player turns it off.</summary>
public abstract class DeckBase(OpenCardsHint hint) : Component
{
    const float HintSeconds = 4;

    public OpenCardsHint clickToOpenObj => hint;

    /// <summary>Whether the hint has been shown or is not wanted.</summary>
    public bool isShowed { get; protected set; }

    public void ShowClickToOpenObj()
    {
        hint.Active = true;
        Invoke(HideClickToOpenObj, HintSeconds);
    }

    public void HideClickToOpenObj() => hint.Active = false;

    public void DontShowTutorial(Toggle toggle) => Prefs.Tutorial.Value = toggle.IsOn ? 1 : 0;

    protected override void OnCreate()
    {
        isShowed = Prefs.Tutorial.Value == 1;
        hint.NoMoreHints.Changed += _ => DontShowTutorial(hint.NoMoreHints);
    }
}
