namespace Corvane.Gameplay;

/// <summary>An open-face table that shows rivals' discards, ignores top-ups, and lets no push say who is in the hand.</summary>
public sealed class ChineseTable_UI1(bool isTournament = false) : ChineseTableBase(isTournament)
{
    protected override bool ShowsRivalsDiscards => true;

    protected override void MarkHand(IReadOnlyList<Json> userIds) { }

    protected override void ShowHandState(Player_chinese chair, Json participant, bool wasSeated)
    {
        if (wasSeated && chair.IsMe)
            base.ShowHandState(chair, participant, wasSeated);
    }
}
