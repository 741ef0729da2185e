namespace Corvane;

/// <summary>What lies over what, above a scene's own objects and their drop-down lists.</summary>
public static class Layers
{
    public const int Banner = 10, Update = 20, Maintenance = 30, Preloader = 40, Alert = 50;

    /// <summary>The reminder of the player's own turn at a table, which lies over every dialog.</summary>
    public const int Turn = 60;
}
