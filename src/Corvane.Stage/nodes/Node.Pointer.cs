namespace Corvane.Stage;

public partial class Node
{
    /// <summary>Whether the pointer stops here instead of reaching what lies beneath. On for every control.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While it is shown, the keyboard reaches only the controls inside it.</summary>
    public bool IsModal { get => field; set => SetCovering(ref field, value); }

    /// <summary>While it is shown, the keyboard reaches only the controls drawn over it. The back key is not affected.</summary>
    public bool IsCover { get => field; set => SetCovering(ref field, value); }

    /// <summary>Where it lies over the page, while it is shown as something modal or a cover; else null.</summary>
    Rect? PlaceCovered => (IsModal || IsCover) && IsShown ? ScreenRect : null;

    /// <summary>The topmost node that stops the pointer at a point given in this node's parent.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || !Visible || Lifted || !Matrix3x2.Invert(ToParent, out var back))
            return null;
        point = Vector2.Transform(point, back);
        var inside = new Rect(Frame.Size).Contains(point);
        if ((Clips || Cached) && !inside)
            return null;

        Arrange();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return inside && Stops(point) ? this : null;
    }

    private protected virtual bool Stops(Vector2 local) => BlocksPointer;

    void SetCovering(ref bool field, bool value)
    {
        var place = PlaceCovered;
        field = value;
        if (place is { } covered && PlaceCovered is null)
            engine?.Input.Uncover(covered);
    }
}
