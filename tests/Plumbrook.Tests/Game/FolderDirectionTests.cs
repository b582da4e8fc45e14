/*
 * Guards the direction of dependencies by reflection: it collects the types that a class names and
 * fails if one of them is a screen. NamedTypes gathers base types, interfaces and member types,
 * and asks BodyReferences for those used inside methods. BodyReferences reads the instruction
 * bytes one by one, so the length of each operand must be right or all that follows is misread.
 * IsScreen then decides which types count, and one test checks the scan itself.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Plumbrook.Tests.Game;

/// <summary>
/// The model speaks and the screens listen: the parts below the screens name no screen, not in a field, a signature
/// or a method's body. A screen is a popup or panel of the game, or anything of the Screens folder.
/// </summary>
public sealed class FolderDirectionTests
{
    private static readonly Assembly Game = typeof(PlumbrookGame).Assembly;

    [Theory]
    [InlineData("Plumbrook.Stages")]
    public void A_part_below_the_screens_names_no_screen(string part)
    {
        // The namespace is compared exactly. Nested types carry the namespace of their outer
        // class, so they are scanned too, and Outermost reports them under the name of that class.
        var named = Game.GetTypes()
            .Where(type => type.Namespace == part)
            .SelectMany(type =>
                NamedTypes(type).Where(IsScreen).Select(screen => $"{Outermost(type).Name} names {screen.Name}")
            )
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        // The message lists each offending pair, so a failure shows what to change.
        Assert.True(named.Count == 0, string.Join("\n", named));
    }

    /// <summary>The managers of the other parts that already only speak; the rest of those parts still name screens.</summary>
    [Theory]
    [InlineData(typeof(UpgradeManager))]
    [InlineData(typeof(CatManager))]
    public void A_manager_that_speaks_names_no_screen(Type manager)
    {
        // The bodies of lambdas and iterators sit in types nested in the manager, so scanning the
        // manager alone would miss screens named there. This takes one level of nesting.
        var named = NamedTypes(manager)
            .Concat(Game.GetTypes().Where(type => type.DeclaringType == manager).SelectMany(NamedTypes))
            .Where(IsScreen)
            .Select(screen => screen.Name)
            .Distinct();
        Assert.Empty(named);
    }

    [Fact]
    public void The_scan_sees_a_screen_named_only_as_a_type_argument_inside_a_body()
    {
        // Shows that the scan reaches into bodies: BodyOnly has no field or signature with a
        // screen, so without the body reading the tests above could pass unnoticed.
        Assert.Contains(NamedTypes(typeof(BodyOnly)), IsScreen);
        // The scan doesn't follow the types it finds: this class names BodyOnly, but the screen
        // inside BodyOnly isn't counted against it.
        Assert.DoesNotContain(NamedTypes(typeof(FolderDirectionTests)), IsScreen);
    }

    private static class BodyOnly
    {
        public static bool Shown() => UIHandler.GetPanel<Plumbrook.Screens.InGamePanel>() != null;
    }

    /// <summary>
    /// Type parameters are ruled out first, since they are placeholders and not classes of the
    /// game. The three base classes are allowed, as naming them ties the code to no particular
    /// screen.
    /// </summary>
    private static bool IsScreen(Type type) =>
        !type.IsGenericParameter
        && type.Assembly == Game
        && (
            type.Namespace == "Plumbrook.Screens"
            || (
                typeof(UIBase).IsAssignableFrom(type)
                && type != typeof(UIBase)
                && type != typeof(UIPanel)
                && type != typeof(UIPopup)
            )
        );

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a class answers only for what it declares; its
    /// base type is still added by name.
    /// </summary>
    private const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>Every type that a type names: its bases, its members' types, and what its methods' bodies use.</summary>
    private static IEnumerable<Type> NamedTypes(Type type)
    {
        var found = new HashSet<Type>();
        // Adds a type and unwraps it: List<Foo[]> adds the list, then Foo[], then Foo. The set
        // also stops the recursion on a type already seen, and null, as for a type without a base,
        // is ignored.
        void Add(Type? t)
        {
            if (t == null || !found.Add(t))
                return;
            if (t.HasElementType)
                Add(t.GetElementType());
            if (t.IsGenericType)
                foreach (var argument in t.GetGenericArguments())
                    Add(argument);
        }
        Add(type.BaseType);
        foreach (var face in type.GetInterfaces())
            Add(face);
        foreach (var field in type.GetFields(Everything))
            Add(field.FieldType);
        foreach (var property in type.GetProperties(Everything))
            Add(property.PropertyType);
        // Constructors are listed separately because GetMethods leaves them out; field
        // initialisers run in them, so their uses are found here.
        foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            if (method is MethodInfo info)
                Add(info.ReturnType);
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType);
            foreach (var used in BodyReferences(method))
                Add(used);
        }
        return found;
    }

    /// <summary>
    /// Keyed by the numeric value of each instruction, so that a value read from the bytes gives
    /// its operand type.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The types that the instructions of a method's body name, as tokens of calls, fields and types.</summary>
    private static IEnumerable<Type> BodyReferences(MethodBase method)
    {
        byte[]? il;
        // Only the reading of the bytes stands inside the try, because C# allows no yield return
        // in a try block that has a catch.
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (InvalidOperationException)
        {
            yield break;
        }
        // Abstract methods, among others, have no body and so name nothing here.
        if (il == null)
            yield break;
        var module = method.Module;
        // Tokens in generic code may refer to the type parameters of the class or the method, and
        // ResolveMember needs both lists to resolve them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // Instructions are one byte, or two when the first is 0xFE. The bytes FE 01 give
            // 0xFE01, which as a short is -511, the same signed form the dictionary's keys have.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            // Moves to the operand; each case below must then advance by that operand's exact
            // size.
            at += il[at] == 0xFE ? 2 : 1;
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    // These four kinds hold a four-byte token, resolved in the module that
                    // contains the method, since tokens have meaning only there.
                    var member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                    at += 4;
                    switch (member)
                    {
                        case Type t:
                            yield return t;
                            break;
                        case FieldInfo field:
                            yield return field.DeclaringType!;
                            yield return field.FieldType;
                            break;
                        case MethodBase called:
                            yield return called.DeclaringType!;
                            // A call such as GetPanel<InGamePanel>() names the screen only as a
                            // type argument, so the arguments are reported along with the
                            // declaring type.
                            if (called.IsGenericMethod)
                                foreach (var argument in called.GetGenericArguments())
                                    yield return argument;
                            if (called is MethodInfo returning)
                                yield return returning.ReturnType;
                            break;
                    }
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then four bytes for each target: three targets
                    // take 4 + 4 * 3 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineNone:
                    break;
                default:
                    // The remaining kinds, such as strings, 32-bit numbers and long branches, take
                    // four bytes.
                    at += 4;
                    break;
            }
        }
    }
}
