/*
 * Builds two separate nodes, a scrolling band along the bottom edge and a modal with the
 * countdown, and switches them on and off. Maintenance calls Hide before it shows either, so that
 * one never stays behind the other. The view keeps no time itself: each ShowCountdown brings
 * finished texts.
 */
namespace Corvane;

/// <summary>What the band of a coming maintenance window and the countdown of a running one look like.</summary>
sealed class MaintenanceView
{
    const float ScrollFrom = 1080, ScrollTo = -2000, ScrollSeconds = 9, BandTall = 44;

    /// <summary>
    /// The width follows ScrollTo, so the label is 2000 wide, as far as it travels to the left of
    /// zero.
    /// </summary>
    readonly Label maintenanceTxt = new Label(Theme.Small with { Color = Theme.Ink }).Wide(-ScrollTo);
    readonly Label numbers = Kit.Figure().FontSize(150).Colored(Theme.Accent).Centered();
    readonly Label firstUnit = Kit.Caption().Centered();
    readonly Label secondUnit = Kit.Caption().Centered();
    readonly Label explanation = Kit.Paragraph().Colored(Theme.Quiet).Centered();
    readonly Node bottomMaintenanceObj;
    readonly Node maintenanaceObj;

    public MaintenanceView()
    {
        // Clipping cuts the moving text at the band's edges. The band starts inactive, so
        // BandHeight is 0 until ShowBand.
        bottomMaintenanceObj = new Box { Fill = Theme.Accent, Clips = true }.At(Anchor.BottomEdge).Tall(BandTall)
            .Holding(maintenanceTxt.At(Anchor.Left)).Inactive();
        var timeObj = Kit.Panel(
            Kit.Section("Back in").Centered(), numbers, Kit.Split(0, firstUnit, secondUnit).Wide(620).Aligned(Align.Center));
        maintenanaceObj = Kit.Modal(
            new Box { Fill = Theme.Background },
            Brand.Wordmark(52).At(Anchor.Top, y: -110),
            Kit.Column(
                Theme.WideGap,
                Kit.IconTile(Glyph.Wrench, 220).Aligned(Align.Center),
                Kit.Title(Localized.Labels.maintenance_title).FontSize(64).Centered().Margined(new(Top: 24)),
                explanation,
                timeObj.Margined(new(Top: 32)))
                .Wide(880).At(0, 60),
            Quit.Wide(880).At(Anchor.Bottom, y: 110));
    }

    public Button Quit { get; } = Kit.SecondaryButton("Quit");

    /// <summary>
    /// Read from the node itself, so it cannot disagree with what is shown; Maintenance compares it
    /// before and after a change to decide whether to raise BandChanged.
    /// </summary>
    public float BandHeight => bottomMaintenanceObj.Active ? BandTall : 0;

    public Node Build() => new(bottomMaintenanceObj, maintenanaceObj) { Name = "Maintenance", Layer = Layers.Maintenance };

    public void ShowBand(string text)
    {
        (maintenanceTxt.Text, maintenanceTxt.Position) = (text, new Vector2(ScrollFrom, 0));
        maintenanceTxt.MoveTo(new Vector2(ScrollTo, 0), ScrollSeconds).Eased(Ease.Linear).Looped(LoopKind.Restart);
        bottomMaintenanceObj.Active = true;
    }

    /// <summary>
    /// Runs at the start and again on each tick, so the units can change from hours and minutes to
    /// minutes and seconds as the time shrinks.
    /// </summary>
    public void ShowCountdown((string Numbers, string FirstUnit, string SecondUnit) left, bool isOverdue)
    {
        (numbers.Text, firstUnit.Text, secondUnit.Text) = left;
        explanation.Text = isOverdue ? Localized.Messages.postMaintenance_due : Localized.Messages.maintenanceInfo;
        maintenanaceObj.Active = true;
    }

    public void Hide()
    {
        // The scroll loops without an end of its own, so it has to be stopped here before ShowBand
        // starts another.
        maintenanceTxt.StopTweens();
        bottomMaintenanceObj.Active = maintenanaceObj.Active = false;
    }
}
