using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>Small additions to types of the scene layer and the runtime.</summary>
public static class ExtensionMethods
{
    /// <summary>Lets a duration be awaited on the engine's clock. It outlasts scenes; a component's own Delay does not.</summary>
    public static TaskAwaiter GetAwaiter(this TimeSpan timeSpan) => Engine.Current.Life.Delay(timeSpan.TotalSeconds).GetAwaiter();

    /// <summary>Lets a request be awaited, which sends it.</summary>
    public static WebRequestAwaiter GetAwaiter(this HttpCall call) => new(Engine.Current.Device.Http.Send(call));

    /// <summary>The index of the first option that is exactly <paramref name="name"/>, or -1.</summary>
    public static int GetIndexByName(this Dropdown? dropDown, string name) =>
        dropDown is null || name == "" ? -1 : dropDown.Options.ToList().IndexOf(name);
}

/// <summary>Where a node is on the screen.</summary>
public static class RectTransformExtension
{
    /// <summary>Its rectangle in pixels, counted from the top left of the screen.</summary>
    public static Rect GetScreenRect(this Node node) => node.ScreenRect;
}
