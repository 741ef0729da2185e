namespace Corvane.Stage;

/// <summary>Makes the fields below its node a form: the first gets the keyboard when it appears, and Enter submits.</summary>
public sealed class Form(Button submit) : Component
{
    bool wasShown;

    internal void Submit() => submit.Click();

    protected internal override void OnDisable() => wasShown = false;

    protected internal override void OnUpdate()
    {
        if (wasShown == Node.IsShown)
            return;
        wasShown = !wasShown;
        if (wasShown && Engine.Input.Focused?.IsWithin(Node) != true)
            Node.Descendants().OfType<TextField>().FirstOrDefault(CanBeFilled)?.Focus();
    }

    static bool CanBeFilled(TextField field) => field is { IsShown: true, Interactable: true, IsReadOnly: false };
}
