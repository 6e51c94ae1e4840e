using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Heartwood.Game.Tests;

/// <summary>
/// Finds the classes of the rules that the game builds: those that hang in the tree of a scene, with whatever their
/// templates make, and those that running code makes, the save's reader and the attributes included.
/// </summary>
static class ClassCensus
{
    public const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly Assembly Rules = typeof(MapCell).Assembly;

    static readonly Assembly[] Shipped =
    [
        typeof(Node).Assembly,
        Assembly.Load("Varnok"),
        Rules,
        typeof(StateMaps).Assembly,
        Assembly.Load("Heartwood.Desktop"),
    ];

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The classes of the rules that are ever made, or are the base of one that is: not static, and not the compiler's.
    /// </summary>
    public static IEnumerable<Type> Candidates =>
        Rules.GetTypes().Where(type => IsCandidate(type) && !type.IsDefined(typeof(CompilerGeneratedAttribute)));

    /// <summary>Call it inside the launch, which the scenes are built for.</summary>
    public static HashSet<Type> Built(IEnumerable<Node> sceneRoots)
    {
        var built = InTrees(sceneRoots);
        built.UnionWith(MadeByTheReader());
        var code = Shipped.SelectMany(assembly => assembly.GetTypes()).ToList();
        var running = code.Select(Outermost).Where(type => !IsCandidate(type)).ToHashSet();
        var (makes, calls) = ReadCode(code);

        // Code runs when its class is built or a running one calls its statics; what running code makes is built, and
        // so are the classes that it derives from.
        for (var grew = true; grew; )
        {
            grew = false;
            foreach (var type in built.ToList())
                for (var each = type; each is not null; each = each.BaseType)
                {
                    var made = each.IsConstructedGenericType ? each.GetGenericTypeDefinition() : each;
                    grew |= built.Add(made) | running.Add(Outermost(made));
                }
            foreach (var owner in running.ToList())
            {
                foreach (var type in calls.GetValueOrDefault(owner, []))
                    grew |= running.Add(type);
                foreach (var type in makes.GetValueOrDefault(owner, []))
                    grew |= built.Add(type);
            }
        }
        return built;
    }

    /// <summary>
    /// The public methods and properties of the rules that no live code calls: not an override, not the work of an
    /// interface, not a record's method, and not on a dormant class or one nested in it. Auto-properties are judged as
    /// any other: a property counts as called when it is read, or set through a setter of its own code, so one that
    /// content sets and nothing reads is unused. Code is live unless it is dormant, belongs to a dormant class, is a public member of the rules that nothing
    /// live calls, or is any other method that is not virtual and that nothing live calls; the players of the playtest
    /// are no part of the game. Iterators, async methods and lambdas live and die with the method that holds them.
    /// </summary>
    /// <param name="isDormant">Whether a class, or a member, is marked dormant.</param>
    public static List<MemberInfo> Uncalled(Func<MemberInfo, bool> isDormant)
    {
        var code = Shipped.SelectMany(assembly => assembly.GetTypes()).ToList();
        var calls = new Dictionary<MethodBase, List<MethodBase>>();
        foreach (var type in code)
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            calls[method] =
            [
                .. Instructions(method).Select(each => each.Member).OfType<MethodBase>().Select(Definition),
            ];
        var holders = Holders(code);
        var judged = Judged(isDormant).ToList();
        var entries = Shipped.Select(assembly => assembly.EntryPoint).OfType<MethodBase>().ToHashSet();

        var dead = calls.Keys.Where(method => IsDormant(method, isDormant)).ToHashSet();
        bool IsDead(MethodBase method) =>
            dead.Contains(method) || holders.TryGetValue(method.DeclaringType!, out var holder) && IsDead(holder);
        while (true)
        {
            var called = calls.Where(entry => !IsDead(entry.Key)).SelectMany(entry => entry.Value).ToHashSet();
            var uncalled = judged.Where(member => !Reads(member).Any(called.Contains)).ToList();
            var gone = uncalled
                .SelectMany(Accessors)
                .Concat(
                    calls.Keys.Where(method =>
                        !method.IsVirtual
                        && method is not ConstructorInfo { IsStatic: true }
                        && !entries.Contains(method)
                        && !called.Contains(method)
                        && !holders.ContainsKey(method.DeclaringType!)
                    )
                );
            if (!gone.Aggregate(false, (grew, method) => dead.Add(method) | grew))
                return uncalled;
        }
    }

    /// <summary>
    /// What the census judges: the public methods and properties that are the rules' own, in classes of any access. The compiler marks an
    /// auto-property's accessors as its own work, so that mark excludes only methods.
    /// </summary>
    static IEnumerable<MemberInfo> Judged(Func<MemberInfo, bool> isDormant)
    {
        const BindingFlags Public =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly;
        foreach (var type in Rules.GetTypes().Where(type => !type.IsInterface && !type.Name.StartsWith('<')))
        {
            if (IsInDormant(type, isDormant) || type.IsSubclassOf(typeof(Attribute)))
                continue;
            var works = type.GetInterfaces().SelectMany(each => type.GetInterfaceMap(each).TargetMethods).ToHashSet();
            bool IsOwn(MethodInfo method) => method.GetBaseDefinition() == method && !works.Contains(method);

            foreach (var method in type.GetMethods(Public))
                if (
                    !method.IsSpecialName
                    && IsOwn(method)
                    && !method.IsDefined(typeof(CompilerGeneratedAttribute))
                    && !IsRecords(method)
                )
                    yield return method;
            foreach (var property in type.GetProperties(Public))
                if (property.GetMethod is { } getter && IsOwn(getter))
                    yield return property;
        }

        static bool IsRecords(MethodInfo method) =>
            method.Name is "Equals" or "GetHashCode" or "ToString" or "Deconstruct" or "PrintMembers";
    }

    /// <summary>
    /// What counts as a use of a judged member: calling a method, reading a property, or setting one whose setter does
    /// more than store the value.
    /// </summary>
    static IEnumerable<MethodBase> Reads(MemberInfo member) =>
        member is PropertyInfo property
            ? property.SetMethod is { } setter && !setter.IsDefined(typeof(CompilerGeneratedAttribute))
                ? [property.GetMethod!, setter]
                : [property.GetMethod!]
            : [(MethodBase)member];

    static IEnumerable<MethodBase> Accessors(MemberInfo member) =>
        member is PropertyInfo property ? property.GetAccessors(nonPublic: true) : [(MethodBase)member];

    /// <summary>Whether a method is marked dormant, or its property, or a class that holds it.</summary>
    static bool IsDormant(MethodBase method, Func<MemberInfo, bool> isDormant)
    {
        if (isDormant(method))
            return true;
        if (
            method.IsSpecialName
            && method
                .DeclaringType!.GetProperties(Declared)
                .FirstOrDefault(property => property.GetAccessors(nonPublic: true).Contains(method))
                is { } property
            && isDormant(property)
        )
            return true;
        return IsInDormant(method.DeclaringType!, isDormant);
    }

    /// <summary>Whether a class is marked dormant, or a class that holds it.</summary>
    static bool IsInDormant(Type type, Func<MemberInfo, bool> isDormant)
    {
        for (var each = type; each is not null; each = each.DeclaringType)
            if (isDormant(each))
                return true;
        return false;
    }

    /// <summary>The classes that the compiler makes of an iterator or an async method, by the method that they run.</summary>
    static Dictionary<Type, MethodBase> Holders(List<Type> code)
    {
        var holders = new Dictionary<Type, MethodBase>();
        foreach (var type in code)
        foreach (var method in type.GetMethods(Declared))
            if (method.GetCustomAttribute<StateMachineAttribute>() is { } machine)
                holders[machine.StateMachineType] = method;
        return holders;
    }

    static MethodBase Definition(MethodBase method) =>
        method switch
        {
            MethodInfo { IsConstructedGenericMethod: true } generic => Definition(generic.GetGenericMethodDefinition()),
            { DeclaringType.IsConstructedGenericType: true } => method
                .DeclaringType.GetGenericTypeDefinition()
                .Module.ResolveMethod(method.MetadataToken)!,
            _ => method,
        };

    static bool IsCandidate(Type type) =>
        type.Assembly == Rules && type.IsClass && !(type.IsAbstract && type.IsSealed) && !type.Name.StartsWith('<');

    static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    /// <summary>Every object reachable from the roots through fields, with what their templates make.</summary>
    static HashSet<Type> InTrees(IEnumerable<Node> roots)
    {
        var ours = Shipped.ToHashSet();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var types = new HashSet<Type>();
        var pending = new Queue<object>(roots);
        while (pending.TryDequeue(out var item))
        {
            var type = item.GetType();
            if (!seen.Add(item) || type.IsPrimitive || item is string)
                continue;

            for (var each = type; each is not null; each = each.BaseType)
                types.Add(each);
            foreach (var next in Neighbours(item, ours))
                pending.Enqueue(next);
        }
        return types;
    }

    static IEnumerable<object> Neighbours(object item, HashSet<Assembly> ours)
    {
        var type = item.GetType();
        if (item is Delegate action)
        {
            if (action.Target is { } closure)
                yield return closure;
            if (IsTemplate(action) && action.DynamicInvoke() is { } made)
                yield return made;
        }
        else if (ours.Contains(type.Assembly) || type.Name.StartsWith('<'))
        {
            for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
                foreach (var field in each.GetFields(Declared & ~BindingFlags.Static))
                    if (!field.FieldType.IsPrimitive && field.GetValue(item) is { } value)
                        yield return value;
        }
        else if (item is IEnumerable items && !HoldsOnlyValues(type))
        {
            foreach (var element in items)
                if (element is not null)
                    yield return element;
        }
    }

    /// <summary>Meshes hold long lists of points, in which no class can hide.</summary>
    static bool HoldsOnlyValues(Type type) =>
        type.GetElementType() is { IsValueType: true }
        || type.IsGenericType && type.GetGenericArguments().All(argument => argument.IsValueType);

    /// <summary>A template makes a dormant node or component, so calling it changes nothing.</summary>
    static bool IsTemplate(Delegate action) =>
        action.Method.GetParameters().Length == 0
        && (
            action.Method.ReturnType.IsSubclassOf(typeof(Component))
            || action.Method.ReturnType == typeof(Node)
            || action.Method.ReturnType.IsSubclassOf(typeof(Node))
        );

    /// <summary>The save's records, the converters named in attributes, and the attributes themselves.</summary>
    static IEnumerable<Type> MadeByTheReader()
    {
        var records = new HashSet<Type>();
        var pending = new Queue<Type>([typeof(PlayerData)]);
        while (pending.TryDequeue(out var type))
        {
            if (type.IsGenericType)
                foreach (var argument in type.GetGenericArguments())
                    pending.Enqueue(argument);
            if (type.IsArray)
                pending.Enqueue(type.GetElementType()!);
            if (type.Assembly != Rules || !records.Add(type))
                continue;
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
                pending.Enqueue(field.FieldType);
            foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
                pending.Enqueue(property.PropertyType);
        }

        var converters = Rules.GetTypes().Where(type => type.IsSubclassOf(typeof(JsonConverter)));
        var attributes =
            from type in Rules.GetTypes()
            from member in type.GetMembers(Declared).Append(type)
            from attribute in member.CustomAttributes
            select attribute.AttributeType;
        return records.Concat(converters).Concat(attributes);
    }

    /// <summary>By the outermost class that holds the code: the classes it makes, and those whose statics it calls.</summary>
    static (Dictionary<Type, HashSet<Type>> Makes, Dictionary<Type, HashSet<Type>> Calls) ReadCode(List<Type> types)
    {
        var (makes, calls) = (new Dictionary<Type, HashSet<Type>>(), new Dictionary<Type, HashSet<Type>>());
        foreach (var type in types)
        {
            var owner = Outermost(type);
            var (made, called) = (Entry(makes, owner), Entry(calls, owner));
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            foreach (var (code, member) in Instructions(method))
            {
                if (code == OpCodes.Newobj && member.DeclaringType is { } making)
                    made.Add(making.IsGenericType ? making.GetGenericTypeDefinition() : making);
                else if (member is MethodBase { IsStatic: true } or FieldInfo { IsStatic: true })
                    called.Add(Outermost(member.DeclaringType!));
            }
        }
        return (makes, calls);

        static HashSet<Type> Entry(Dictionary<Type, HashSet<Type>> all, Type owner) =>
            all.TryGetValue(owner, out var set) ? set : all[owner] = [];
    }

    /// <summary>The instructions of a method body that name a method or a field.</summary>
    public static IEnumerable<(OpCode Code, MemberInfo Member)> Instructions(MethodBase method) =>
        from instruction in AllInstructions(method)
        where instruction.Member is not null
        select (instruction.Code, instruction.Member!);

    /// <summary>Every instruction of a method body, with the method or field that it names.</summary>
    public static IEnumerable<(OpCode Code, MemberInfo? Member)> AllInstructions(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length; )
        {
            var code = body[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | body[at + 1])] : OpCodesByValue[body[at]];
            at += code.Size;
            yield return (
                code,
                code.OperandType is OperandType.InlineMethod or OperandType.InlineField
                    ? method.Module.ResolveMember(BitConverter.ToInt32(body, at), typeArguments, methodArguments)
                    : null
            );
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                _ => 4,
            };
        }
    }
}
