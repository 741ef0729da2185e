namespace Corvane.Gameplay;

/// <summary>Keeps the slider that it is attached to on whole steps.</summary>
public sealed class UISliderStep(Slider mySlider) : Component
{
    const int StepsWithoutSnapping = 20;

    public decimal stepAmount { get; private set; } = 10;

    /// <param name="stepAmt">The step; 0 for none.</param>
    public void SetSlider(decimal stepAmt)
    {
        MyDebug.LOG(decimal.IsInteger(stepAmt) ? "stepAmt Int" : "stepAmt float");
        MyDebug.LOG($"Set SLider-{Math.Round(mySlider.Max)}");
        mySlider.KeyStep = stepAmount = stepAmt;
    }

    public void UpdateStep() => mySlider.Value = BetRules.Snap(mySlider.Value, mySlider.Max, stepAmount);

    /// <summary>Moves the slider one step up (1) or down (-1).</summary>
    public void Nudge(int direction) =>
        mySlider.Value += direction * (stepAmount > 0 ? stepAmount : (mySlider.Max - mySlider.Min) / StepsWithoutSnapping);

    protected override void OnEnable() => mySlider.Changed += OnChanged;

    protected override void OnDisable() => mySlider.Changed -= OnChanged;

    void OnChanged(decimal _) => UpdateStep();
}
