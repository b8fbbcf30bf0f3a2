/*
 * Decodes the bytes of a method body into instructions in order of offset, each knowing where the
 * next begins. ReorderedComparisons walks the list, asks BranchTargets where blocks start, and
 * uses Local, Argument and Constant to read the short and long forms of a load alike.
 */
using System.Reflection.Emit;

namespace Orindel.CompilerCheck.Il;

/// <summary>One instruction of a method body, with its operand as a plain number.</summary>
internal readonly record struct Instruction(int Offset, OpCode Code, long Operand, int Next)
{
    /// <summary>
    /// Keyed by ushort because OpCode.Value is a signed short, in which the two-byte codes are
    /// negative.
    /// </summary>
    private static readonly Dictionary<ushort, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    public static List<Instruction> Decode(byte[] il)
    {
        var instructions = new List<Instruction>();
        var at = 0;
        while (at < il.Length)
        {
            var start = at;
            // The prefix 0xfe announces a two-byte code: 0xfe 0x01 becomes 0xfe01, while start
            // keeps the offset of the prefix.
            var value = il[at] == 0xfe ? (ushort)(0xfe00 | il[++at]) : il[at];
            at++;
            var code = Codes[value];
            long operand = 0;
            switch (code.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI:
                    // Sign-extended, since short branches can go backwards and short constants can
                    // be negative.
                    operand = (sbyte)il[at];
                    at += 1;
                    break;
                case OperandType.ShortInlineVar:
                    operand = il[at];
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    operand = BitConverter.ToUInt16(il, at);
                    at += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    // Eight-byte constants are skipped to stay in step, and their operand stays 0.
                    at += 8;
                    break;
                case OperandType.InlineSwitch:
                    // The operand holds only the number of targets; three of them take 4 + 12
                    // bytes. BranchTargets reads the table itself from the bytes, past the opcode
                    // and count, and counts each target from Next.
                    operand = BitConverter.ToInt32(il, at);
                    at += 4 + 4 * (int)operand;
                    break;
                default:
                    operand = BitConverter.ToInt32(il, at);
                    at += 4;
                    break;
            }
            instructions.Add(new(start, code, operand, at));
        }
        return instructions;
    }

    /// <summary>The offsets that control can reach other than by falling through.</summary>
    public static IEnumerable<int> BranchTargets(byte[] il, Instruction instruction) =>
        instruction.Code.OperandType switch
        {
            OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget =>
            [
                instruction.Next + (int)instruction.Operand,
            ],
            OperandType.InlineSwitch => Enumerable
                .Range(0, (int)instruction.Operand)
                .Select(i => instruction.Next + BitConverter.ToInt32(il, instruction.Offset + 5 + 4 * i)),
            _ => [],
        };

    /// <summary>
    /// Gives the index for loads of a local's value only; stores and address loads give null.
    /// </summary>
    public long? Local =>
        Code.Value switch
        {
            0x06 => 0,
            0x07 => 1,
            0x08 => 2,
            0x09 => 3,
            _ when Code == OpCodes.Ldloc_S || Code == OpCodes.Ldloc => Operand,
            _ => null,
        };

    public long? Argument =>
        Code.Value switch
        {
            0x02 => 0,
            0x03 => 1,
            0x04 => 2,
            0x05 => 3,
            _ when Code == OpCodes.Ldarg_S || Code == OpCodes.Ldarg => Operand,
            _ => null,
        };

    /// <summary>
    /// The one-byte codes run from -1 to 8: 0x15 gives -1, 0x16 gives 0 and 0x1e gives 8.
    /// </summary>
    public int? Constant =>
        Code.Value switch
        {
            >= 0x15 and <= 0x1e => Code.Value - 0x16,
            _ when Code == OpCodes.Ldc_I4_S || Code == OpCodes.Ldc_I4 => (int)Operand,
            _ => null,
        };
}
