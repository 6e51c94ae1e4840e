using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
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
    /// What every launch shares although it changes: caches of what never changes once made, filled from any thread, and
    /// what the process does once. A launch can find its things there, but cannot tell whether another one put them there.
    /// </summary>
    static readonly string[] Caches =
    [
        // Each font's advances, measured letter by letter on first use, from any thread.
        "Heartwood.Engine.Font.<ExtraBold>k__BackingField",
        "Heartwood.Engine.Font.<SemiBold>k__BackingField",
        // Meshes by the line that draws them.
        "Heartwood.Content.Models.Made",
        // Plates and beads of the interface kit, by shape, colour and size.
        "Heartwood.Content.Plates.Made",
        // The last few landscapes' meshes, by their plan, since drawing one takes a while.
        "Heartwood.Content.LandscapeCache.Recent",
        // Whether a component class overrides a callback, which only its code decides.
        "Heartwood.Engine.CallbackRound.overridden",
        // The physics rehearsed once, behind the first loading screen; a later launch finds it done.
        "Heartwood.Content.Rehearsal.Once",
    ];

    /// <summary>Kinds of things whose fields could change, but which are made whole and never changed after.</summary>
    static readonly Type[] Fixed =
    [
        // A mesh that is shared is built once; one that changes in play belongs to its scene.
        typeof(Mesh),
        // A material that is shared never moves its texture; one that scrolls is a renderer's own copy.
        typeof(Material),
        // A texture that is shared is painted once; the lathe's and the letters' belong to their owners.
        typeof(Texture),
        // A clip is built up track by track where it is made, and only played after.
        typeof(Clip),
        // A sound renders its samples once, on first play.
        typeof(AudioClip),
        // A typeface is only read once it is loaded.
        typeof(SkiaSharp.SKTypeface),
        // Options lock on first use, and then cache only what their settings decide.
        typeof(System.Text.Json.JsonSerializerOptions),
        // A client is meant to be shared, and its settings are fixed before the first request.
        typeof(HttpClient),
        // A pattern matches from any thread, and keeps only scratch space.
        typeof(System.Text.RegularExpressions.Regex),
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
    public void NoStaticFieldHoldsWhatCanChange()
    {
        var written = new Writes(Written(), Changed());
        var changeable =
            from field in StaticFields()
            where field.IsInitOnly
            let why = Changeable(field, written)
            where why is not null
            select (Name: Name(field), Why: why);
        var found = changeable.ToList();

        var unexpected = found.Where(each => !Caches.Contains(each.Name)).Select(each => $"{each.Name}: {each.Why}");
        Assert.True(!unexpected.Any(), $"Statics that can change:\n{string.Join('\n', unexpected)}");
        var gone = Caches.Except(found.Select(each => each.Name));
        Assert.True(!gone.Any(), $"Gone from the statics that can change: {string.Join(", ", gone)}");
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

    /// <summary>What the code does to fields: those that it sets, and the private collections that it changes.</summary>
    sealed record Writes(HashSet<FieldInfo> Set, HashSet<FieldInfo> Changed);

    /// <summary>
    /// Why what a read-only static holds can change, or null if it cannot. Judges the value rather than the field's type,
    /// since a read-only list may be an array behind it, which a cast changes, and follows it through the fields of
    /// whatever it holds. A static of an open generic class cannot be read, so it is judged by its type.
    /// </summary>
    static string? Changeable(FieldInfo field, Writes written) =>
        field.DeclaringType!.ContainsGenericParameters
            ? ChangeableType(field.FieldType, written, [])
            : Changeable(field.GetValue(null), null, written, new(ReferenceEqualityComparer.Instance));

    /// <summary>
    /// Why a value of a type could change, judged by the types of its fields alone: a collection, a type parameter, an
    /// interface or an abstract class may hold anything, so they fail unless they are of the fixed kinds.
    /// </summary>
    static string? ChangeableType(Type type, Writes written, HashSet<Type> seen)
    {
        if (type.IsGenericParameter)
            return $"a {type.Name}, which may be anything";
        if (!seen.Add(type) || IsFixedKind(type))
            return null;
        if (typeof(IEnumerable).IsAssignableFrom(type))
            return $"a {type.Name} of an open class";
        if (type.IsInterface || type.IsAbstract || type == typeof(object))
            return $"a {type.Name}, which may be anything";

        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
            foreach (var field in each.GetFields(Instance))
            {
                if (!type.IsValueType && CanBeSet(field, written.Set))
                    return $"{each.Name}.{field.Name} can be set";
                if (ChangeableType(field.FieldType, written, seen) is { } why)
                    return $"{each.Name}.{field.Name} holds {why}";
            }
        return null;
    }

    const BindingFlags Instance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static bool IsFixedKind(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || typeof(MemberInfo).IsAssignableFrom(type)
        || typeof(Delegate).IsAssignableFrom(type)
        || Fixed.Any(kind => kind.IsAssignableFrom(type));

    /// <param name="holder">The field of a shared thing that holds the value, or null for the static itself.</param>
    static string? Changeable(object? value, FieldInfo? holder, Writes written, HashSet<object> seen)
    {
        if (value is null || !seen.Add(value))
            return null;
        var type = value.GetType();
        if (IsFixedKind(type))
            return null;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
            return (bool)type.GetProperty(nameof(Lazy<>.IsValueCreated))!.GetValue(value)!
                ? Changeable(type.GetProperty(nameof(Lazy<>.Value))!.GetValue(value), null, written, seen)
                : null;
        if (value is IEnumerable items)
            return IsMutable(value) && !IsKept(holder, written)
                ? $"a {type.Name} that can change"
                : items
                    .Cast<object?>()
                    .Select(item => Changeable(item, null, written, seen))
                    .FirstOrDefault(why => why is not null);

        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
            foreach (var field in each.GetFields(Instance))
            {
                // A field of a value that a read-only field holds cannot be set: only a copy of it can.
                if (!type.IsValueType && CanBeSet(field, written.Set))
                    return $"{each.Name}.{field.Name} can be set";
                if (Changeable(field.GetValue(value), field, written, seen) is { } why)
                    return $"{each.Name}.{field.Name} holds {why}";
            }
        return null;
    }

    /// <summary>
    /// A collection that a shared thing of ours keeps to itself and never changes outside its constructors, or shows as
    /// read-only, cannot change: only a cast that the code never makes could change it. A static itself is judged by
    /// what it holds, and so are the things in such a collection.
    /// </summary>
    static bool IsKept(FieldInfo? holder, Writes written) =>
        holder is not null
        && (
            holder.IsPrivate
                && Shipped.Contains(holder.DeclaringType!.Assembly.GetName().Name)
                && !written.Changed.Contains(Definition(holder))
            || holder.FieldType.IsGenericType
                && holder.FieldType.GetGenericTypeDefinition() is var generic
                && (
                    generic == typeof(IReadOnlyList<>)
                    || generic == typeof(IReadOnlyCollection<>)
                    || generic == typeof(IEnumerable<>)
                    || generic == typeof(IReadOnlyDictionary<,>)
                    || generic == typeof(IReadOnlySet<>)
                )
        );

    /// <summary>
    /// A field of ours can be set if code other than its class's constructors writes it or takes its address; one of
    /// the platform's, if it is not read-only. An <c>init</c> property is set only where its object is made.
    /// </summary>
    static bool CanBeSet(FieldInfo field, HashSet<FieldInfo> written) =>
        !field.IsInitOnly
        && !IsInitOnlyProperty(field)
        && (!Shipped.Contains(field.DeclaringType!.Assembly.GetName().Name) || written.Contains(Definition(field)));

    static bool IsInitOnlyProperty(FieldInfo field) =>
        field.Name.StartsWith('<')
        && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        && field.DeclaringType!.GetProperty(
            field.Name[1..field.Name.IndexOf('>')],
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
        )
            is { SetMethod: { } setter }
        && setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));

    /// <summary>The fields of our code that are written, or whose address is taken, outside their class's constructors.</summary>
    static HashSet<FieldInfo> Written()
    {
        OpCode[] writes = [OpCodes.Stfld, OpCodes.Stsfld, OpCodes.Ldflda, OpCodes.Ldsflda];
        const BindingFlags Declared = ClassCensus.Declared;
        return
        [
            .. from assembly in Shipped.Select(Assembly.Load)
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            from instruction in ClassCensus.Instructions(method)
            where writes.Contains(instruction.Code) && instruction.Member is FieldInfo
            let field = (FieldInfo)instruction.Member
            where !(method is ConstructorInfo && Definition(field).DeclaringType == type)
            select Definition(field),
        ];
    }

    /// <summary>
    /// The private collections of our code that a method other than its class's constructors may change: one that loads
    /// such a field, and in the same body calls a member of its kind that is not known to only read, or hands a value of
    /// its kind to code of ours, or stores into the array that it holds. This errs towards blame, since it cannot tell
    /// which collection of that kind the call is made on.
    /// </summary>
    static HashSet<FieldInfo> Changed()
    {
        const BindingFlags Declared = ClassCensus.Declared;
        var ours = Shipped.Select(Assembly.Load).ToHashSet();
        var changed = new HashSet<FieldInfo>();
        foreach (var type in ours.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            var body = ClassCensus.AllInstructions(method).ToList();
            var loaded = body.Select(each => each.Member)
                .OfType<FieldInfo>()
                .Select(Definition)
                .Where(field =>
                    field.IsPrivate
                    && IsCollection(field.FieldType)
                    && !(method is ConstructorInfo && field.DeclaringType == type)
                )
                .ToHashSet();
            foreach (var field in loaded)
                if (body.Any(each => Changes(each.Code, each.Member, field.FieldType, ours)) || StoresInto(body, field))
                    changed.Add(field);
        }
        return changed;
    }

    /// <summary>
    /// Whether a body stores into an element of the array that a field holds: the array last loaded or made before the
    /// store is the field's. A change made through an element's address looks like a read of it, and is not seen.
    /// </summary>
    static bool StoresInto(List<(OpCode Code, MemberInfo? Member)> body, FieldInfo field)
    {
        if (!field.FieldType.IsArray)
            return false;
        object? last = null;
        foreach (var (code, member) in body)
            if (code == OpCodes.Newarr || member is FieldInfo { FieldType.IsArray: true })
                last = member is FieldInfo loaded ? Definition(loaded) : code;
            else if (code.Name!.StartsWith("stelem", StringComparison.Ordinal) && Equals(last, field))
                return true;
        return false;
    }

    static bool IsCollection(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    static readonly HashSet<string> Reads =
    [
        "GetEnumerator",
        "Contains",
        "ContainsKey",
        "ContainsValue",
        "TryGetValue",
        "GetValueOrDefault",
        "IndexOf",
        "LastIndexOf",
        "Find",
        "FindIndex",
        "FindLast",
        "FindLastIndex",
        "FindAll",
        "Exists",
        "TrueForAll",
        "BinarySearch",
        "CopyTo",
        "ToArray",
        "GetRange",
        "ConvertAll",
        "AsReadOnly",
        "Peek",
        "TryPeek",
        "IsSubsetOf",
        "IsSupersetOf",
        "IsProperSubsetOf",
        "IsProperSupersetOf",
        "Overlaps",
        "SetEquals",
        "Equals",
        "GetHashCode",
        "ToString",
        "GetType",
    ];

    /// <summary>Whether an instruction may change a collection of the given kind.</summary>
    static bool Changes(OpCode code, MemberInfo? member, Type kind, HashSet<Assembly> ours)
    {
        if (member is not MethodBase method || method.DeclaringType is not { } owner)
            return false;
        if (IsKind(owner, kind) || owner == typeof(Array) && kind.IsArray)
            return !(method.Name.StartsWith("get_", StringComparison.Ordinal) || Reads.Contains(method.Name));
        if (owner == typeof(System.Runtime.InteropServices.CollectionsMarshal) || owner == typeof(MemoryExtensions))
            return true;
        return ours.Contains(owner.Assembly)
            && method.GetParameters().Any(parameter => IsKind(parameter.ParameterType, kind));
    }

    /// <summary>
    /// Whether a member of this type, or a parameter of it, can change a collection of the given kind: the kind itself,
    /// a class that it derives from, or an interface of it that has ways to change it.
    /// </summary>
    static bool IsKind(Type type, Type kind)
    {
        var generic = Generic(type.IsByRef ? type.GetElementType()! : type);
        for (var each = kind; each is not null; each = each.BaseType)
            if (Generic(each) == generic)
                return true;
        return ChangingInterfaces.Contains(generic) && kind.GetInterfaces().Any(each => Generic(each) == generic);
    }

    static readonly Type[] ChangingInterfaces =
    [
        typeof(ICollection<>),
        typeof(IList<>),
        typeof(IDictionary<,>),
        typeof(ISet<>),
        typeof(IList),
        typeof(IDictionary),
    ];

    static Type Generic(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    static FieldInfo Definition(FieldInfo field) =>
        field.DeclaringType is { IsConstructedGenericType: true } generic
            ? generic.GetGenericTypeDefinition().Module.ResolveField(field.MetadataToken)!
            : field;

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
