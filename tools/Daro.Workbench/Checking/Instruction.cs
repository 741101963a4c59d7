/*
 * Walks the IL bytes of a method and yields one record per instruction, from which CallReader
 * follows values across the evaluation stack. Decode looks up the opcode, works out the operand's
 * size from its type and moves on by both. The properties then interpret the raw operand,
 * resolving tokens through the module of the owning method.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Daro.Workbench;

/// <summary>One step of a compiled method, decoded only as far as <see cref="CallReader"/> needs.</summary>
internal sealed record Instruction(MethodBase Owner, int Offset, OpCode Code, int Operand, int Next)
{
    private const byte TwoBytePrefix = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The flow test leaves out instructions such as ldftn, which name a method without calling it.
    /// The generic arguments let a token that mentions type parameters resolve; they are asked only
    /// of generic methods, because a constructor would throw.
    /// </summary>
    public MethodBase? Callee { get; } =
        Code.FlowControl == FlowControl.Call && Code.OperandType == OperandType.InlineMethod
            ? Owner.Module.ResolveMethod(
                Operand,
                Owner.DeclaringType!.GetGenericArguments(),
                Owner.IsGenericMethod ? Owner.GetGenericArguments() : null
            )
            : null;

    /// <summary>The string literal or the parameter that the step puts on the stack, if it does.</summary>
    public object? Loaded =>
        Code == OpCodes.Ldstr ? Owner.Module.ResolveString(Operand)
        : Code == OpCodes.Ldarg_S ? Parameter(Operand)
        : Code.Value - OpCodes.Ldarg_0.Value is >= 0 and <= 3 and var slot ? Parameter(slot)
        : null;

    /// <summary>
    /// Branch distances count from the next instruction. A short one was read as an unsigned byte,
    /// so the cast restores its sign: 0xFE means 2 bytes back. A switch gives null, so its targets
    /// are not followed.
    /// </summary>
    public int? JumpsTo =>
        Code.OperandType switch
        {
            OperandType.InlineBrTarget => Next + Operand,
            OperandType.ShortInlineBrTarget => Next + (sbyte)Operand,
            _ => null,
        };

    /// <summary>
    /// A call takes its arguments and, unless it is static, the instance. Newobj takes no instance,
    /// since it creates one.
    /// </summary>
    public int Pops =>
        Callee is null
            ? CountOf(Code.StackBehaviourPop)
            : Callee.GetParameters().Length + (Callee.IsStatic || Code == OpCodes.Newobj ? 0 : 1);

    public int Pushes =>
        Callee is null ? CountOf(Code.StackBehaviourPush)
        : Code == OpCodes.Newobj || (Callee is MethodInfo method && method.ReturnType != typeof(void)) ? 1
        : 0;

    public static IEnumerable<Instruction> Decode(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var offset = 0; offset < body.Length; )
        {
            // Two-byte opcodes are joined to match OpCode.Value: 0xFE 0x01 becomes 0xFE01, which
            // is negative as a short, as are the table's keys.
            var code = Codes[
                (short)(body[offset] == TwoBytePrefix ? TwoBytePrefix << 8 | body[offset + 1] : body[offset])
            ];
            var at = offset + code.Size;
            // A switch holds a count and then four bytes per target, so three targets take 16
            // bytes. A wrong size here would misread all that follows in the method.
            var size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                _ => 4,
            };
            var operand =
                size == 4 ? BitConverter.ToInt32(body, at)
                : size == 1 ? body[at]
                : 0;
            yield return new Instruction(method, offset, code, operand, at + size);
            offset = at + size;
        }
    }

    /// <summary>The behaviours are named for their slots, as "Popref_popi".</summary>
    private static int CountOf(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;

    /// <summary>
    /// Slot 0 of an instance method is the instance itself, so it maps to index -1 and gives null,
    /// and slot 1 is the first parameter.
    /// </summary>
    private ParameterInfo? Parameter(int slot) =>
        Owner.GetParameters().ElementAtOrDefault(Owner.IsStatic ? slot : slot - 1);
}
