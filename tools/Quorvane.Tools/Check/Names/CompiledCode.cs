using System.Reflection;

namespace Quorvane.Tools;

/// <summary>
/// The string literals of compiled code, and where each may end up. A literal is followed through arguments, locals, fields,
/// results and both arms of a condition, but not into a collection, a tuple or a longer string.
/// </summary>
sealed class CompiledCode
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    readonly HashSet<string> literals = [];
    readonly HashSet<MethodBase> called = [];

    /// <summary>For each place, the literals and the other places whose values are put there.</summary>
    readonly Dictionary<Place, HashSet<object>> sources = [];

    public CompiledCode(IEnumerable<Type> types)
    {
        foreach (var method in types.SelectMany(MethodsOf))
            Trace(method);
    }

    public IReadOnlySet<string> Literals => literals;

    /// <summary>The literals that may become the first parameter of a type's method.</summary>
    public IEnumerable<string> PassedTo(Type type, string methodName)
    {
        var method = MethodsOf(type).Single(it => it.Name == methodName);
        List<object> found = [new Place(method, "argument", method.IsStatic ? 0 : 1)];
        for (int i = 0; i < found.Count; i++)
        {
            if (found[i] is Place place && sources.TryGetValue(place, out var next))
                found.AddRange([.. next.Except(found)]);
        }
        return found.OfType<string>().Where(literal => literal != "");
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
                    Put(new(method, "result"), Pop());
                    break;
                case "call" or "callvirt" or "newobj":
                    Call(method.Module.ResolveMethod(step.Operand, typeArguments, methodArguments)!, isNew: step.Operation == "newobj");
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

        Place? PlaceOf(Instruction step) => step.Operation switch
        {
            "ldarg" or "starg" => new(method, "argument", step.Operand),
            "ldloc" or "stloc" => new(method, "local", step.Operand),
            "ldfld" or "stfld" or "ldsfld" or "stsfld" when method.Module.ResolveField(step.Operand, typeArguments, methodArguments) is { } field
                && field.Module != typeof(ValueTuple).Module => new(field, "field"),
            _ => null,
        };

        void Call(MethodBase callee, bool isNew)
        {
            called.Add(callee);
            for (int i = callee.GetParameters().Length - (callee.IsStatic ? 1 : 0); i >= (isNew ? 1 : 0); i--)
                Put(new(callee, "argument", i), Pop());
            if (isNew || (callee is MethodInfo { ReturnType: var result } && result != typeof(void)))
                stack.Push(new Place(callee, "result"));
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

    void Put(Place? place, object? value)
    {
        if (place is not null && value is not null && !sources.TryAdd(place, [value]))
            sources[place].Add(value);
    }

    /// <summary>Somewhere a value is held. All instances of a generic member share their places.</summary>
    sealed record Place(Module Module, int Member, string Kind, int Number)
    {
        public Place(MemberInfo member, string kind, int number = 0) : this(member.Module, member.MetadataToken, kind, number)
        {
        }
    }
}
