namespace Corvane;

/// <summary>The text catalogue. A text that the resource lacks is empty.</summary>
public sealed class LocalizedData
{
    public Messages messages = new();
    public UILabels labels = new();
    public List<string> states = [];
}

/// <summary>Loads the text catalogue before any screen is built.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public LocalizedData data { get; private set; } = new();

    public bool isReady { get; private set; }

    public void LoadLocalizedText(string fileName)
    {
        if (Resources.Text($"Languages/{fileName}") is { } text)
            data = Json.Parse(text).To<LocalizedData>();
        isReady = true;
    }

    protected override void OnInstanceCreated() => LoadLocalizedText("en");
}

/// <summary>The short way to the catalogue: <c>Localized.Labels.login</c>.</summary>
public static class Localized
{
    public static Messages Messages => LocalizationManager.Instance.data.messages;

    public static UILabels Labels => LocalizationManager.Instance.data.labels;

    /// <summary>India's states and union territories.</summary>
    public static IReadOnlyList<string> States => LocalizationManager.Instance.data.states;
}
