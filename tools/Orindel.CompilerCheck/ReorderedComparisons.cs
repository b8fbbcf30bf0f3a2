using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Orindel.CompilerCheck.Il;

namespace Orindel.CompilerCheck;

/// <summary>
/// Finds string comparisons that the runtime's optimizing compiler moves ahead of an earlier call.
/// </summary>
/// <remarks>
/// The compiler inlines <c>string.Equals</c>, <c>StartsWith</c> and <c>EndsWith</c> against a short literal when the
/// comparison is ordinal: up to 16 characters when precompiled, and as many as the processor's vectors allow when it
/// compiles a hot method again (32 with 256-bit vectors). If the result of an earlier call is still on the evaluation stack at
/// that point (<c>var found = Find(out text); flag = "true".Equals(text, Ordinal); return found;</c>, or
/// <c>Use(Load(), "x".Equals(field))</c>), the inlined comparison runs before that call, and reads what the call was
/// about to write. Only optimized code does this: the precompiled build from its first call, the plain one once a
/// method is hot. Debug builds never do.
/// </remarks>
internal static class ReorderedComparisons
{
    private const int Ordinal = (int)StringComparison.Ordinal;
    private const int OrdinalIgnoreCase = (int)StringComparison.OrdinalIgnoreCase;

    // The longest literal inlined with the widest vectors there are.
    private const int LongestInlinedLiteral = 64;

    // Calls into these are expanded in place, and leave earlier calls waiting on the stack.
    private static readonly HashSet<string> ExpandedInPlace =
    [
        "System.String",
        "System.Math",
        "System.MemoryExtensions",
        "System.Runtime.CompilerServices.Unsafe",
    ];

    public static IEnumerable<string> In(PEReader image)
    {
        var metadata = image.GetMetadataReader();
        foreach (var handle in metadata.MethodDefinitions)
        {
            var method = metadata.GetMethodDefinition(handle);
            if (method.RelativeVirtualAddress == 0)
                continue;
            var type = metadata.GetTypeDefinition(method.GetDeclaringType());
            var name =
                $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}.{metadata.GetString(method.Name)}";
            foreach (var offset in In(metadata, image.GetMethodBody(method.RelativeVirtualAddress)))
                yield return $"{name} at IL_{offset:x4}";
        }
    }

    private static IEnumerable<int> In(MetadataReader metadata, MethodBodyBlock body)
    {
        var il = body.GetILBytes()!;
        var instructions = Instruction.Decode(il);
        var blockStarts = instructions
            .SelectMany(instruction => Instruction.BranchTargets(il, instruction))
            .ToHashSet();
        var catchStarts = new HashSet<int>();
        foreach (var region in body.ExceptionRegions)
        {
            blockStarts.UnionWith([region.TryOffset, region.HandlerOffset]);
            if (region.Kind is ExceptionRegionKind.Catch or ExceptionRegionKind.Filter)
                catchStarts.Add(region.HandlerOffset);
            if (region.Kind is ExceptionRegionKind.Filter)
                catchStarts.Add(region.FilterOffset);
        }
        blockStarts.UnionWith(catchStarts);
        var addressedLocals = instructions
            .Where(i => i.Code == OpCodes.Ldloca || i.Code == OpCodes.Ldloca_S)
            .Select(i => i.Operand)
            .ToHashSet();
        var addressedArguments = instructions
            .Where(i => i.Code == OpCodes.Ldarga || i.Code == OpCodes.Ldarga_S)
            .Select(i => i.Operand)
            .ToHashSet();

        var stack = new EvaluationStack();
        foreach (var instruction in instructions)
        {
            if (catchStarts.Contains(instruction.Offset))
                stack.StartHandler();
            else if (blockStarts.Contains(instruction.Offset))
                stack.SpillAll();

            var code = instruction.Code;
            if (instruction.Local is { } local)
                stack.Push(new(ReadsStorage: addressedLocals.Contains(local)));
            else if (instruction.Argument is { } argument)
                stack.Push(new(ReadsStorage: addressedArguments.Contains(argument)));
            else if (code == OpCodes.Ldstr)
                stack.Push(
                    new(Literal: metadata.GetUserString(MetadataTokens.UserStringHandle((int)instruction.Operand)))
                );
            else if (instruction.Constant is { } constant)
                stack.Push(new(Constant: constant));
            else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
            {
                var callee = Callee.Of(metadata, MetadataTokens.EntityHandle((int)instruction.Operand));
                var count = callee.Parameters + (callee.HasThis && code != OpCodes.Newobj ? 1 : 0);
                if (IsInlinedComparison(callee, stack.Top(count)) && stack.HasWaitingCallBelow(count))
                    yield return instruction.Offset;
                var expanded = ExpandedInPlace.Contains(callee.Type);
                stack.Pop(count);
                if (!expanded)
                    stack.SpillAll();
                if (callee.Returns || code == OpCodes.Newobj)
                    stack.Push(new(WaitingCall: !expanded));
            }
            else if (code == OpCodes.Calli || code == OpCodes.Jmp)
                stack.Clear();
            else
            {
                var operands = stack.Pop(Pops(code, stack.Count));
                var value = operands with { ReadsStorage = operands.ReadsStorage || ReadsStorage(code) };
                if (WritesStorage(code))
                    stack.SpillAll();
                for (var pushes = Pushes(code); pushes > 0; pushes--)
                    stack.Push(value);
                if (code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                    stack.Clear();
                else if (code.FlowControl is FlowControl.Cond_Branch)
                    stack.SpillAll();
            }
        }
    }

    /// <summary>Whether the compiler expands this call in place, and the compared text is read from storage.</summary>
    private static bool IsInlinedComparison(Callee callee, IReadOnlyList<StackValue> arguments)
    {
        if (callee.Type != "System.String" || callee.Name is not ("Equals" or "StartsWith" or "EndsWith"))
            return false;
        if (
            arguments.FirstOrDefault(value => value.Literal is not null).Literal
            is not { Length: > 0 and <= LongestInlinedLiteral }
        )
            return false;
        if (!arguments.Any(value => value.Literal is null && value.ReadsStorage))
            return false;
        // Without a comparison, Equals is ordinal and the others follow the culture.
        return arguments.LastOrDefault(value => value.Constant is not null).Constant switch
        {
            Ordinal or OrdinalIgnoreCase => true,
            null => callee.Name == "Equals",
            _ => false,
        };
    }

    private static bool ReadsStorage(OpCode code) =>
        code == OpCodes.Ldfld
        || code == OpCodes.Ldsfld
        || code == OpCodes.Ldobj
        || code.Name!.StartsWith("ldelem", StringComparison.Ordinal)
        || code.Name.StartsWith("ldind", StringComparison.Ordinal);

    private static bool WritesStorage(OpCode code) =>
        code == OpCodes.Stfld
        || code == OpCodes.Stsfld
        || code == OpCodes.Stobj
        || code == OpCodes.Initobj
        || code == OpCodes.Cpobj
        || code == OpCodes.Cpblk
        || code == OpCodes.Initblk
        || code.Name!.StartsWith("stelem", StringComparison.Ordinal)
        || code.Name.StartsWith("stind", StringComparison.Ordinal);

    private static int Pops(OpCode code, int depth) =>
        code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1
            or StackBehaviour.Popi_pop1
            or StackBehaviour.Popi_popi
            or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4
            or StackBehaviour.Popi_popr8
            or StackBehaviour.Popref_pop1
            or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            StackBehaviour.Varpop => Math.Min(depth, 1),
            _ => 0,
        };

    private static int Pushes(OpCode code) =>
        code.StackBehaviourPush switch
        {
            StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
}
