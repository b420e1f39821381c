using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace Korvane.Desktop;

/// <summary>
/// Reads the methods that a method's code calls, makes or takes the address of, from its instructions, and the static
/// constructors that its touching a generic type's statics runs.
/// </summary>
internal static class CodeReferences
{
    private static readonly OperandType?[] OneByte = new OperandType?[256];
    private static readonly OperandType?[] TwoByte = new OperandType?[256];

    static CodeReferences()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode code)
                continue;
            var value = (ushort)code.Value;
            if (code.Size == 1)
                OneByte[value] = code.OperandType;
            else
                TwoByte[value & 0xff] = code.OperandType;
        }
    }

    /// <summary>
    /// The methods named in <paramref name="method"/>'s instructions, as its own type arguments make them, with the
    /// static constructors of the generic types whose statics they touch. Empty where its code cannot be read; a name
    /// that cannot be resolved is left out.
    /// </summary>
    public static IEnumerable<MethodBase> Methods(MethodBase method)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            yield break;
        }
        if (code is null)
            yield break;
        var typeArguments = method.DeclaringType is { IsConstructedGenericType: true } type
            ? type.GenericTypeArguments
            : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;

        // The type that a "constrained." prefix names for the call after it: a value type's own method is called, as
        // where a walk over a list of values disposes of its enumerator, though the instruction names the interface's.
        Type? constrained = null;
        for (var at = 0; at < code.Length; )
        {
            var isConstrained = code[at] == 0xfe && at + 1 < code.Length && code[at + 1] == 0x16;
            var operand = code[at] == 0xfe && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (operand is not { } kind)
                yield break;
            if (isConstrained && at + 4 <= code.Length)
                constrained = ResolveType(
                    method.Module,
                    BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)),
                    typeArguments,
                    methodArguments
                );
            else if (kind is OperandType.InlineMethod or OperandType.InlineTok && at + 4 <= code.Length)
            {
                var token = BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at));
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } named)
                {
                    if (
                        constrained is { IsValueType: true } own
                        && named is MethodInfo { DeclaringType.IsInterface: true } contract
                        && Answer(own, contract) is { } answer
                    )
                        yield return answer;
                    yield return named;
                }
                constrained = null;
            }
            else if (
                kind is OperandType.InlineField
                && at + 4 <= code.Length
                && StaticConstructor(
                    method.Module,
                    BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)),
                    typeArguments,
                    methodArguments
                )
                    is { } initializer
            )
                yield return initializer;
            at += kind switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4
                    + 4 * BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)),
                _ => 4,
            };
        }
    }

    /// <summary>The method by which <paramref name="type"/> answers an interface's method, if it can be told.</summary>
    internal static MethodInfo? Answer(Type type, MethodInfo contract)
    {
        try
        {
            var map = type.GetInterfaceMap(contract.DeclaringType!);
            var at = Array.IndexOf(map.InterfaceMethods, contract);
            return at < 0 ? null : map.TargetMethods[at];
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static Type? ResolveType(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveType(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// The static constructor of the generic type whose static field a token names: it runs when that field is first
    /// touched, as a state's cached lambda or an empty array of values is, though no code calls it.
    /// </summary>
    private static ConstructorInfo? StaticConstructor(
        Module module,
        int token,
        Type[]? typeArguments,
        Type[]? methodArguments
    )
    {
        try
        {
            return
                module.ResolveField(token, typeArguments, methodArguments)
                    is { IsStatic: true, DeclaringType: { IsConstructedGenericType: true } type }
                ? type.TypeInitializer
                : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        // Method definitions, references and instantiations; a token may name a type or a field too.
        if ((token >> 24) is not (0x06 or 0x0a or 0x2b))
            return null;
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            return null;
        }
    }
}
