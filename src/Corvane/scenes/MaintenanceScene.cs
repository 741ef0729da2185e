namespace Corvane;

/// <summary>
/// The "MMode" scene. It is empty so that nothing runs behind the countdown, which <see cref="Maintenance"/> shows.
/// </summary>
static class MaintenanceScene
{
    public static IEnumerable<Node> Build() => [];
}
