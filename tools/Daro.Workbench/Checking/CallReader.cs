using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using Slots = System.Collections.Immutable.ImmutableStack<object[]>;

namespace Daro.Workbench;

/// <summary>A string literal, or a parameter of the caller's own, that a call hands to one of its parameters.</summary>
internal sealed record PassedValue(MethodBase Caller, object Value, ParameterInfo To);

/// <summary>Reads compiled methods to see which strings they pass to which calls.</summary>
internal static class CallReader
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance;

    public static IEnumerable<PassedValue> Read(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .SelectMany(Read);

    // Each slot of the evaluation stack holds all that it may be, so both arms of a conditional are followed.
    private static List<PassedValue> Read(MethodBase method)
    {
        List<PassedValue> passed = [];
        Dictionary<int, Slots> jumpedTo = [];
        var stack = Slots.Empty;
        foreach (var step in Instruction.Decode(method))
        {
            if (jumpedTo.Remove(step.Offset, out var other))
                stack = Merge(stack, other);
            var duplicated = step.Code == OpCodes.Dup && !stack.IsEmpty ? stack.Peek() : null;

            var parameters = step.Callee?.GetParameters() ?? [];
            for (var popped = 1; popped <= step.Pops && !stack.IsEmpty; popped++)
            {
                stack = stack.Pop(out var values);
                if (popped <= parameters.Length)
                    passed.AddRange(values.Select(value => new PassedValue(method, value, parameters[^popped])));
            }
            for (var pushed = 0; pushed < step.Pushes; pushed++)
                stack = stack.Push(duplicated ?? (step.Loaded is { } value ? [value] : []));

            if (step.JumpsTo is { } target)
                jumpedTo[target] = Merge(stack, jumpedTo.GetValueOrDefault(target, Slots.Empty));
            if (step.Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                stack = Slots.Empty;
        }
        return passed;
    }

    private static Slots Merge(Slots first, Slots second) =>
        first.IsEmpty ? second
        : second.IsEmpty ? first
        : ImmutableStack.CreateRange(first.Zip(second, (left, right) => left.Union(right).ToArray()).Reverse());
}
