using System.Reflection;
using System.Reflection.Emit;

namespace Quorvane.Tools;

/// <summary>One step of a compiled method.</summary>
/// <param name="Operand">A metadata token, or the number of an argument or a local.</param>
/// <param name="Targets">The offsets that it may jump to.</param>
readonly record struct Instruction(int Offset, OpCode Code, int Operand, int[] Targets)
{
    const int TwoBytePrefix = 0xfe;

    static readonly Dictionary<ushort, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    /// <summary>The same for an operation's short forms: "ldarg" for "ldarg.0" and "ldarg.s".</summary>
    public string Operation => Code.Name!.Split('.')[0];

    public int Pops => Code.StackBehaviourPop == StackBehaviour.Pop0 ? 0 : Count(Code.StackBehaviourPop);

    public int Pushes => Code.StackBehaviourPush == StackBehaviour.Push0 ? 0 : Count(Code.StackBehaviourPush);

    public bool FallsThrough => Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        using var body = new BinaryReader(new MemoryStream(method.GetMethodBody()?.GetILAsByteArray() ?? []));
        while (body.BaseStream.Position < body.BaseStream.Length)
            yield return Read(body);
    }

    static Instruction Read(BinaryReader body)
    {
        int offset = (int)body.BaseStream.Position, first = body.ReadByte();
        var code = Codes[(ushort)(first == TwoBytePrefix ? first << 8 | body.ReadByte() : first)];
        int operand = code.OperandType switch
        {
            OperandType.InlineNone => char.IsDigit(code.Name![^1]) ? code.Name[^1] - '0' : 0,
            OperandType.ShortInlineVar => body.ReadByte(),
            OperandType.ShortInlineI or OperandType.ShortInlineBrTarget => body.ReadSByte(),
            OperandType.InlineVar => body.ReadUInt16(),
            OperandType.InlineI8 or OperandType.InlineR => (int)body.ReadInt64(),
            _ => body.ReadInt32(),
        };
        int[] jumps = code.OperandType switch
        {
            OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget => [operand],
            OperandType.InlineSwitch => [.. Enumerable.Range(0, operand).Select(_ => body.ReadInt32())],
            _ => [],
        };
        return new(offset, code, operand, [.. jumps.Select(jump => (int)body.BaseStream.Position + jump)]);
    }

    /// <summary>A stack behaviour is named after its values, as in "Popref_popi".</summary>
    static int Count(StackBehaviour behaviour) => $"{behaviour}".Split('_').Length;
}
