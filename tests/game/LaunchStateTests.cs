using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Heartwood.Game.Tests;

/// <summary>
/// A launch owns all state: whatever a class holds for good is fixed once it is made, and nothing but the thread's
/// current launch changes from one launch to the next.
/// </summary>
public sealed class LaunchStateTests : SessionTest
{
    static readonly string[] Shipped =
    [
        "Heartwood.Engine",
        "Varnok",
        "Heartwood.Game",
        "Heartwood.Content",
        "Heartwood.Desktop",
        "Heartwood.Playtest",
    ];

    /// <summary>
    /// The statics that change: which launch this thread's static faces speak of, and the window whose loss Xlib tells
    /// to handlers that belong to the process and carry nothing of their own.
    /// </summary>
    static readonly string[] Changing =
    [
        "Heartwood.Engine.Runtime.current",
        "Heartwood.Desktop.XDisplayWatch.watching",
    ];

    /// <summary>
    /// Caches of what never changes once made, shared by every launch and filled from any thread. A launch can find its
    /// things there, but cannot tell whether another one put them there.
    /// </summary>
    static readonly string[] Caches =
    [
        // Meshes by the line that draws them.
        "Heartwood.Content.Models.Made",
        // Plates and beads of the interface kit, by shape, colour and size.
        "Heartwood.Content.Plates.Made",
        // The last few landscapes' meshes, by their plan, since drawing one takes a while.
        "Heartwood.Content.LandscapeCache.Recent",
        // Whether a component class overrides a callback, which only its code decides.
        "Heartwood.Engine.CallbackRound.overridden",
    ];

    [Fact]
    public void NoStaticFieldChanges()
    {
        var changing =
            from field in StaticFields()
            where !field.IsInitOnly && !IsDelegateCache(field)
            select Name(field);

        AssertSame(Changing, changing, "changing statics");
    }

    [Fact]
    public void NoStaticFieldHoldsACollectionThatCanChange()
    {
        var mutable =
            from field in StaticFields()
            where field.IsInitOnly && HoldsMutableCollection(field)
            select Name(field);

        AssertSame(Caches, mutable, "static collections that can change");
    }

    static void AssertSame(string[] allowed, IEnumerable<string> found, string what)
    {
        var all = found.ToList();
        var unexpected = all.Except(allowed).Order().ToList();
        Assert.True(unexpected.Count == 0, $"Unexpected {what}: {string.Join(", ", unexpected)}");
        Assert.True(allowed.All(all.Contains), $"Gone from the {what}: {string.Join(", ", allowed.Except(all))}");
    }

    static IEnumerable<FieldInfo> StaticFields() =>
        from assembly in Shipped.Select(Assembly.Load)
        from type in assembly.GetTypes()
        from field in type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
        where !field.IsLiteral
        select field;

    /// <summary>
    /// The compiler keeps the delegate of a lambda or method group in a static field of a class of its own, made on
    /// first use. It is always the same delegate, so the field changes nothing that anyone can see.
    /// </summary>
    static bool IsDelegateCache(FieldInfo field) =>
        field.DeclaringType is { } type
        && type.IsDefined(typeof(CompilerGeneratedAttribute))
        && type.Name.StartsWith('<')
        && field.Name.StartsWith('<')
        && !field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        && field.FieldType.IsSubclassOf(typeof(Delegate));

    /// <summary>
    /// Judges the value rather than the field's type: a read-only list may be an array behind it, which a cast changes.
    /// A static of an open generic class cannot be read, so it may hold no collection at all.
    /// </summary>
    static bool HoldsMutableCollection(FieldInfo field) =>
        field.FieldType != typeof(string)
        && typeof(IEnumerable).IsAssignableFrom(field.FieldType)
        && (field.DeclaringType!.ContainsGenericParameters || IsMutable(field.GetValue(null)));

    static bool IsMutable(object? value) =>
        value switch
        {
            null => false,
            Array array => array.Length > 0,
            IDictionary dictionary => !dictionary.IsReadOnly,
            IList list => !list.IsReadOnly,
            _ when GenericCollection(value.GetType()) is { } collection => !(bool)
                collection.GetProperty(nameof(ICollection<>.IsReadOnly))!.GetValue(value)!,
            // Queues, stacks and bags can only change.
            ICollection => true,
            _ => false,
        };

    static Type? GenericCollection(Type type) =>
        type.GetInterfaces()
            .FirstOrDefault(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(ICollection<>));

    static string Name(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";
}
