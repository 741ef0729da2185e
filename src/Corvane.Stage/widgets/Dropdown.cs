namespace Corvane.Stage;

/// <summary>Shows one of several options and, when clicked, a list of them all.</summary>
/// <param name="newList">Makes the empty list that opens.</param>
/// <param name="newRow">Makes the list's row for an option, knowing whether it is the chosen one.</param>
public sealed class Dropdown(Func<ScrollView> newList, Func<string, bool, Button> newRow) : Button
{
    /// <summary>Above the pages and below the application's own dialogs.</summary>
    public const int PopupLayer = 5;

    const float Gap = 8, EdgeMargin = 48;

    Popup? popup;
    int index;

    /// <summary>Raised when <see cref="Index"/> changes, by the player's hand or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting them quietly chooses the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetQuietly(0);
        }
    } = [];

    public int Index
    {
        get => index;
        set
        {
            var before = index;
            SetQuietly(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    /// <summary>The chosen option; empty while there are none.</summary>
    public string Selected => Options.Count > 0 ? Options[index] : "";

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int option)
    {
        index = Math.Clamp(option, 0, Math.Max(Options.Count - 1, 0));
        Text = Selected;
    }

    internal override bool OnKey(Key key, Modifiers modifiers)
    {
        if (key is not (Key.Up or Key.Down))
            return base.OnKey(key, modifiers);
        Index += key == Key.Down ? 1 : -1;
        return true;
    }

    protected override void Activate()
    {
        base.Activate();
        if (Options.Count == 0 || popup is not null)
            return;

        var list = newList();
        var rows = Options.Select((option, i) => list.Content.Add(newRow(option, i == index).OnClick(() => Choose(i)))).ToList();
        popup = Engine.Current.Root.Add(new Popup(this).Holding(PlaceBeside(list)).With(new Watcher(this)));
        list.Reveal(rows[index]);
        Engine.Current.Input.Focus(rows[index]);
    }

    /// <summary>Hangs the list below the control, or above it if there is more room there.</summary>
    ScrollView PlaceBeside(ScrollView list)
    {
        var (center, reach, half) = (WorldCenter, Size.Y / 2 + Gap, Engine.Current.Viewport.Size.Y / 2 - EdgeMargin);
        var (below, above) = (half + center.Y - reach, half - center.Y - reach);
        var opensDown = below >= Math.Min(above, list.Measure(Size.X).Y);
        list.At(center.X, center.Y + (opensDown ? -reach : reach)).Wide(Size.X);
        list.Pivot = new Vector2(0.5f, opensDown ? 1 : 0);
        list.MaxSize = list.MaxSize with { Y = Math.Min(list.MaxSize.Y, opensDown ? below : above) };
        return list;
    }

    void Choose(int option)
    {
        Close();
        Focus();
        Index = option;
    }

    void Close()
    {
        popup?.Destroy();
        popup = null;
    }

    /// <summary>Covers the canvas while the list is open, so that a click elsewhere or Escape only closes it.</summary>
    sealed class Popup : Control
    {
        readonly Dropdown owner;

        public Popup(Dropdown owner) => (this.owner, Layer, IsModal, ShowsState) = (owner, PopupLayer, true, false);

        internal override void OnClick(PointerEvent pointer) => owner.Close();

        internal override bool OnKey(Key key, Modifiers modifiers)
        {
            if (key == Key.Escape)
                owner.Choose(owner.index);
            else if (key is Key.Up or Key.Down)
                Engine.Current.Input.MoveFocus(key == Key.Down ? 1 : -1);
            return key != Key.Tab;
        }
    }

    sealed class Watcher(Dropdown owner) : Component
    {
        protected internal override void OnUpdate()
        {
            if (!owner.IsShown || !owner.Interactable)
                owner.Close();
        }
    }
}
