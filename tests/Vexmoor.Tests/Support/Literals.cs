using System.Reflection;
using System.Reflection.Emit;

namespace Vexmoor.Tests;

/// <summary>
/// The strings that an assembly's code names, read from its compiled methods: each literal, with the method that
/// the instruction after it calls, if any. Constants are read where they are used, since they are compiled into place.
/// </summary>
public static class Literals
{
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every literal in the assembly, with the method whose code holds it and the method called right after.</summary>
    public static IEnumerable<(string Text, MethodBase Where, MethodBase? CalledNext)> In(Assembly assembly) =>
        assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            .SelectMany(Read);

    private static IEnumerable<(string, MethodBase, MethodBase?)> Read(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;

        string? pending = null;
        for (int at = 0; at < code.Length;)
        {
            OpCode op = code[at] == 0xFE ? Codes[(short)(0xFE00 | code[at + 1])] : Codes[code[at]];
            int operand = at + op.Size;
            int token = op.OperandType is OperandType.InlineString or OperandType.InlineMethod
                ? BitConverter.ToInt32(code, operand)
                : 0;
            MethodBase? called = op.OperandType == OperandType.InlineMethod ? Resolve(method, token) : null;
            at = operand + OperandSize(op, code, operand);

            // A string made a span on its way is still given to the call after.
            if (pending is not null && called?.Name is "op_Implicit" or "AsSpan")
                continue;
            if (pending is not null)
                yield return (pending, method, called);
            pending = op.OperandType == OperandType.InlineString ? method.Module.ResolveString(token) : null;
        }

        if (pending is not null)
            yield return (pending, method, null);
    }

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(token,
                method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
