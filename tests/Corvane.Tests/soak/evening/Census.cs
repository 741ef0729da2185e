using System.Reflection;
using System.Runtime.CompilerServices;
using Corvane.Sandbox;
using SkiaSharp;

namespace Corvane.Tests.Soaking;

/// <summary>
/// Counts what the client keeps alive, by following every field from its static ones. No list has to name an event or a
/// cache for it to be counted, and the sandbox and the rig, which share the heap, are left out.
/// </summary>
sealed class Census
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Client = [typeof(CorvaneApp).Assembly, typeof(Engine).Assembly];
    static readonly Assembly[] Others = [typeof(SandboxServer).Assembly, typeof(Game).Assembly, typeof(Census).Assembly];
    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>How many there are of each kind of thing that must not pile up.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>The native memory of the pictures that are kept.</summary>
    public long PixelBytes { get; private set; }

    /// <summary>For some of the destroyed nodes that are still held, the fields that lead to them.</summary>
    public SortedSet<string> HeldRemains { get; } = [];

    public static Census Take(Game game)
    {
        var census = new Census();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<Link>(StaticFields().Select(field => new Link(field.GetValue(null), field, null)));
        while (waiting.TryDequeue(out var link))
        {
            if (link.Value is not { } value || !seen.Add(value) || !census.Note(link))
                continue;
            foreach (var next in LinksFrom(link))
                waiting.Enqueue(next);
        }

        census.Counts["channel handlers"] = SocketEventManager.Instance.Channels.Count;
        census.Counts["running components"] = game.Engine.ComponentCount;
        census.Counts["timers and tweens"] = game.Engine.PendingCount;
        census.Counts["looping sounds"] = game.Device.Audio.Looping.Count;
        return census;
    }

    /// <summary>Whether the walk goes on through the object.</summary>
    bool Note(Link link)
    {
        switch (link.Value)
        {
            case Node { IsDestroyed: true }:
                HeldRemains.Add(link.ToString());
                return false;
            case SKImage { Handle: not 0 } image:
                PixelBytes += image.Info.BytesSize64;
                return false;
            case MemberInfo or Assembly or ExecutionContext or Pointer or SKObject:
                return false;
            case Node:
                Count("nodes");
                break;
            case Component:
                Count("components");
                break;
            case Lifetime:
                Count("lifetimes");
                break;
            case Sprite:
                Count("pictures");
                break;

            case Delegate call when !IsMadeOnce(link):
                Count("callbacks and subscriptions", call.GetInvocationList().Length);
                break;
        }

        return !Others.Contains(link.Value!.GetType().Assembly);
    }

    void Count(string kind, int more = 1) => Counts[kind] = Counts.GetValueOrDefault(kind) + more;

    // Both are kept from their first use, whenever that comes: what paints a sprite, and a lambda that captures nothing.
    static bool IsMadeOnce(Link link) => link.Value is Sprite
        || (link.From is { } from ? IsMadeOnce(from) : link.Field!.DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute)));

    static IEnumerable<Link> LinksFrom(Link link) => link.Value switch
    {
        Delegate call => call.GetInvocationList().Select(one => new Link(one.Target, null, link)),
        Array array => MayHoldObjects(array.GetType().GetElementType()!)
            ? array.Cast<object>().Select(item => new Link(item, null, link))
            : [],
        var value => FieldsOf(value!.GetType()).Select(field => new Link(field.GetValue(value), field, link)),
    };

    static IEnumerable<FieldInfo> StaticFields() => Client.SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage)
        .Where(type => Client.Contains(type.Assembly) && !type.ContainsGenericParameters).Distinct()
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => MayHoldObjects(field.FieldType));

    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetValueOrDefault(type) ?? (FieldsByType[type] =
    [
        .. Lineage(type).SelectMany(level => level.GetFields(Declared | BindingFlags.Instance))
            .Where(field => MayHoldObjects(field.FieldType)),
    ]);

    static bool MayHoldObjects(Type type) => type != typeof(string) && !type.IsPrimitive && !type.IsPointer
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];

    sealed record Link(object? Value, FieldInfo? Field, Link? From)
    {
        public override string ToString() => Field is null ? $"{From}" : $"{From} > {Field.DeclaringType!.Name}.{Field.Name}";
    }
}
