/*
 * Finds by reflection which types a given type depends on. Of collects the types in its
 * declaration and signatures and adds those that Instructions reads from the IL of its methods and
 * constructors. Parts then breaks them all down to plain types and generic definitions, and
 * duplicates are dropped.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Kalvora.App.Tests;

/// <summary>The types that a type's code names: in its declaration, its members' signatures and every instruction.</summary>
static class TypeUses
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so their types are not charged to the type that
    /// inherits them.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Tells for an opcode what kind of operand follows it. Without that, the walk through the
    /// bytes could not find the start of the next instruction.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static IEnumerable<Type> Of(Type type)
    {
        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).ToList();
        IEnumerable<Type?> named =
        [
            type.BaseType,
            .. type.GetInterfaces(),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
            .. methods.OfType<MethodInfo>().Select(method => method.ReturnType),
            .. methods.SelectMany(method => method.GetParameters()).Select(parameter => parameter.ParameterType),
            .. methods.SelectMany(Instructions),
        ];
        // OfType also drops the nulls, such as the base type of an interface.
        return named.OfType<Type>().SelectMany(Parts).Distinct();
    }

    /// <summary>A type and those it is made of: the arguments of a generic one, the element of an array.</summary>
    static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!)
        : type.IsGenericType ? [type.GetGenericTypeDefinition(), .. type.GetGenericArguments().SelectMany(Parts)]
        : type.IsGenericParameter ? []
        : [type];

    static IEnumerable<Type?> Instructions(MethodBase method)
    {
        // Abstract methods have no body and give an empty array, so the loop does not run.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to type parameters, which ResolveMember can only
        // resolve with these arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // 0xFE announces an opcode of two bytes. The bytes FE 01 become 0xFE01, which is -511
            // as a short and matches the key in Operands.
            var opcode = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[opcode];
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
                yield return Owner(method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments));
            // The token above is read at the same position, so the step over the operand has to
            // come last.
            at += Length(operand, code, at);
        }
    }

    static Type? Owner(MemberInfo? member) => member as Type ?? member?.DeclaringType;

    /// <summary>
    /// A switch holds a count and then one target of 4 bytes for each case, so three cases take 4 +
    /// 4 * 3 = 16 bytes. Tokens, long branches and 32-bit numbers fall under the default of 4.
    /// </summary>
    static int Length(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
