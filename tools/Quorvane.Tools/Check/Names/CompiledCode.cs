using System.Globalization;
using System.Reflection;

namespace Quorvane.Tools;

/// <summary>
/// The string literals of compiled code, and where each may end up. A literal is followed through arguments, locals, fields,
/// results, every arm of a condition or a switch, and the items of tuples, arrays and the framework's collections. What the
/// framework's collections and queries are given comes out of them, and their elements reach the lambdas and methods handed
/// to the same call. A literal is not followed into a longer string.
/// </summary>
sealed class CompiledCode
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>The item of a <see cref="Part"/> that stands for any element of an array.</summary>
    const int AnyElement = -1;

    /// <summary>Tables of tables are followed this deep, and a value that holds itself no deeper.</summary>
    const int DeepestPart = 4;

    readonly HashSet<string> literals = [];
    readonly List<(object Function, Part Elements)> handovers = [];
    readonly HashSet<MethodBase> called = [];

    /// <summary>For each place or part, the literals, places and parts whose values are put there.</summary>
    readonly Dictionary<object, HashSet<object>> sources = [];

    public CompiledCode(IEnumerable<Type> types)
    {
        foreach (var method in types.SelectMany(MethodsOf))
            Trace(method);
        foreach (var (function, elements) in handovers)
        {
            foreach (var method in FunctionsIn(function))
                Put(new Place(method, "argument", method.IsStatic ? 0 : 1), elements);
        }
    }

    public IReadOnlySet<string> Literals => literals;

    /// <summary>The literals that may become the first parameter of a type's method.</summary>
    public IEnumerable<string> PassedTo(Type type, string methodName)
    {
        var method = MethodsOf(type).Single(it => it.Name == methodName);
        List<object> found = [new Place(method, "argument", method.IsStatic ? 0 : 1)];
        HashSet<object> seen = [.. found];
        for (int i = 0; i < found.Count; i++)
            found.AddRange(SourcesOf(found[i]).Where(seen.Add));
        return found.OfType<string>().Where(literal => literal != "");
    }

    /// <summary>
    /// What may be put into a place, and for a part, the same part of whatever its whole may be. A query may have paired each
    /// element with more, as an index does, so an item of an element may also be the element of an array.
    /// </summary>
    IEnumerable<object> SourcesOf(object value)
    {
        var held = sources.GetValueOrDefault(value) ?? [];
        if (value is not Part { Depth: < DeepestPart } part)
            return held;
        var loose = part.Item == AnyElement ? [] : sources.GetValueOrDefault(new Part(part.Whole, AnyElement)) ?? [];
        return held.Concat(loose).Concat(SourcesOf(part.Whole).Select(whole => new Part(whole, part.Item)));
    }

    /// <summary>The types that may become the <c>T</c> of a type's method <c>Name&lt;T&gt;()</c>.</summary>
    public IEnumerable<Type> TypesPassedTo(Type type, string methodName) => TypesPassedTo(type.GetMethod(methodName, 1, Declared, [])!);

    IEnumerable<Type> TypesPassedTo(MethodBase generic) => called
        .Where(generic.HasSameMetadataDefinitionAs)
        .Select(method => method.GetGenericArguments()[0])
        .SelectMany(argument => argument.IsGenericMethodParameter ? TypesPassedTo(argument.DeclaringMethod!) : [argument]);

    static IEnumerable<MethodBase> MethodsOf(Type type) => [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];

    /// <summary>Plays the method on a stack of literals and places, with null for any other value.</summary>
    void Trace(MethodBase method)
    {
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var stack = new Stack<object?>();
        var joins = new Dictionary<int, Place[]>();
        bool isReachedFromAbove = true;

        foreach (var step in Instruction.Of(method))
        {
            if (joins.ContainsKey(step.Offset) || !isReachedFromAbove)
            {
                if (isReachedFromAbove)
                    Join(step.Offset);
                stack = new(joins.GetValueOrDefault(step.Offset, []));
            }
            Play(step);
            Array.ForEach(step.Targets, Join);
            isReachedFromAbove = step.FallsThrough;
        }

        void Play(Instruction step)
        {
            switch (step.Operation)
            {
                case "ldstr":
                    string literal = method.Module.ResolveString(step.Operand);
                    literals.Add(literal);
                    stack.Push(literal);
                    break;
                case "dup":
                    stack.Push(stack.TryPeek(out var top) ? top : null);
                    break;
                case "ret":
                    Put(new Place(method, "result"), Pop());
                    break;
                case "call" or "callvirt" or "newobj":
                    Call(method.Module.ResolveMethod(step.Operand, typeArguments, methodArguments)!, isNew: step.Operation == "newobj", step.Offset);
                    break;
                case "ldftn" or "ldvirtftn":
                    if (step.Operation == "ldvirtftn")
                        Pop();
                    stack.Push(new Function(method.Module.ResolveMethod(step.Operand, typeArguments, methodArguments)!));
                    break;
                case "newarr":
                    Pop();
                    stack.Push(new Built());
                    break;
                case "stelem":
                    var element = Pop();
                    Pop();
                    Put(PartOf(Pop(), AnyElement), element);
                    break;
                case "ldelem" or "ldelema":
                    Pop();
                    stack.Push(PartOf(Pop(), AnyElement));
                    break;
                case "ldfld" or "ldflda" when TupleItem(step) is int item:
                    stack.Push(PartOf(Pop(), item));
                    break;
                case "stfld" when TupleItem(step) is int item:
                    var value = Pop();
                    Put(PartOf(Pop(), item), value);
                    break;
                default:
                    var place = PlaceOf(step);
                    for (int i = 0; i < step.Pops; i++)
                        Put(i == 0 && step.Pushes == 0 ? place : null, Pop());
                    if (step.Pushes > 0)
                        stack.Push(place);
                    break;
            }
        }

        // An address stands for what it points at.
        Place? PlaceOf(Instruction step) => step.Operation switch
        {
            "ldarg" or "ldarga" or "starg" => new(method, "argument", step.Operand),
            "ldloc" or "ldloca" or "stloc" => new(method, "local", step.Operand),
            "ldfld" or "ldflda" or "stfld" or "ldsfld" or "ldsflda" or "stsfld" when method.Module.ResolveField(step.Operand, typeArguments, methodArguments) is { } field
                && field.Module != typeof(ValueTuple).Module => new(field, "field"),
            _ => null,
        };

        int? TupleItem(Instruction step) => method.Module.ResolveField(step.Operand, typeArguments, methodArguments) is { } field && IsTuple(field.DeclaringType)
            ? (field.Name == "Rest" ? 7 : int.Parse(field.Name["Item".Length..], CultureInfo.InvariantCulture) - 1)
            : null;

        void Call(MethodBase callee, bool isNew, int offset)
        {
            called.Add(callee);
            int first = isNew ? 1 : 0, count = callee.GetParameters().Length + (callee.IsStatic ? 0 : 1);
            var values = new object?[count];
            for (int i = count - 1; i >= first; i--)
                values[i] = Pop();

            if (callee is ConstructorInfo && IsTuple(callee.DeclaringType))
            {
                object? tuple = isNew ? new Built() : values[0];
                foreach (var (item, value) in values[1..].Index())
                    Put(PartOf(tuple, item), value);
                if (isNew)
                    stack.Push(tuple);
                return;
            }
            if (isNew && callee.DeclaringType!.IsSubclassOf(typeof(Delegate)))
            {
                stack.Push(values[^1]);
                return;
            }

            bool isCollectionWork = IsCollectionWork(callee);
            var result = isCollectionWork ? new Place(method, $"call at {offset}") : new Place(callee, "result");
            foreach (var (i, value) in values.Index().Skip(first))
            {
                Put(new Place(callee, "argument", i), value);
                if (isCollectionWork)
                {
                    Put(result, value);
                    Put(result, PartOf(value, AnyElement));
                    HandOver(value, values);
                }
            }
            if (isCollectionWork && callee.Name is "Add" or "Insert" or "Push" or "Enqueue" or "TryAdd" or "set_Item" && count > 1)
                Put(PartOf(values[0], AnyElement), values[^1]);
            if (isNew || (callee is MethodInfo { ReturnType: var type } && type != typeof(void)))
                stack.Push(result);
        }

        // What a query or a collection's method hands to a function given with it.
        void HandOver(object? collection, object?[] values)
        {
            if (collection is null or Function)
                return;
            foreach (var function in values.OfType<object>().Where(value => value != collection))
                handovers.Add((function, new Part(collection, AnyElement)));
        }

        void Join(int offset)
        {
            object?[] values = [.. stack.Reverse()];
            joins[offset] = [.. values.Select((_, depth) => new Place(method, $"stack at {offset}", depth))];
            foreach (var (place, value) in joins[offset].Zip(values))
                Put(place, value);
        }

        // The stack is empty where a handler takes its exception, and where a method without a result returns.
        object? Pop() => stack.TryPop(out var value) ? value : null;
    }

    /// <summary>The methods that a value may stand for, through the places that it passes.</summary>
    IEnumerable<MethodBase> FunctionsIn(object value)
    {
        List<object> found = [value];
        HashSet<object> seen = [value];
        for (int i = 0; i < found.Count; i++)
        {
            if (found[i] is Place place)
                found.AddRange((sources.GetValueOrDefault(place) ?? []).Where(seen.Add));
        }
        return found.OfType<Function>().Select(function => function.Method);
    }

    /// <summary>A method of the framework's collections or queries, whose result holds what it was given.</summary>
    static bool IsCollectionWork(MethodBase callee) => callee.DeclaringType is { } type
        && (type == typeof(Array) || type.Namespace is "System.Linq" or "System.Collections" or "System.Collections.Generic" or "System.Collections.Immutable");

    static bool IsTuple(Type? type) => type is { IsGenericType: true, Namespace: "System" } && type.Name.StartsWith("ValueTuple`", StringComparison.Ordinal);

    static Part? PartOf(object? whole, int item) => whole is null ? null : new(whole, item);

    void Put(object? place, object? value)
    {
        if (place is not null && value is not null && !sources.TryAdd(place, [value]))
            sources[place].Add(value);
    }

    /// <summary>A tuple or an array, where the code makes one.</summary>
    sealed class Built;

    /// <summary>A method made into a delegate.</summary>
    sealed record Function(MethodBase Method);

    /// <summary>An item of a tuple, or any element of an array, of what <paramref name="Whole"/> holds.</summary>
    sealed record Part(object Whole, int Item)
    {
        public int Depth => Whole is Part inner ? inner.Depth + 1 : 1;
    }

    /// <summary>Somewhere a value is held. All instances of a generic member share their places.</summary>
    sealed record Place(Module Module, int Member, string Kind, int Number)
    {
        public Place(MemberInfo member, string kind, int number = 0) : this(member.Module, member.MetadataToken, kind, number)
        {
        }
    }
}
