namespace Corvane.Gameplay;

/// <summary>An open-face table without top-ups, which shows the rivals' discards and leaves it to a refresh who is in the hand.</summary>
public sealed class ChineseTable_UI1 : ChineseTableBase
{
    protected override bool ShowsRivalsDiscards => true;

    protected override void MarkHand(IReadOnlyList<Json> userIds) { }

    protected override void ShowHandState(Player_chinese chair, Json participant, bool wasSeated)
    {
        if (wasSeated && chair.IsMe)
            base.ShowHandState(chair, participant, wasSeated);
    }
}
