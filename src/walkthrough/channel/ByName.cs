/*
 * Lets texts from the driver reach a component through reflection, and turns what comes back into
 * text. Both entry points first pick the component with Find; Properties then reads its plain
 * public members, while Call chooses a permitted method, converts each argument with Value and
 * invokes it. Conversions use the invariant culture both ways, so the machine's regional settings
 * change nothing. Whatever cannot be found or converted throws.
 */
using System.Reflection;
using static System.Globalization.CultureInfo;

namespace Tamberin.Walkthrough;

/// <summary>Reads components and calls their methods by name, with texts for values.</summary>
internal static class ByName
{
    /// <summary>All that a driver may call beside the accessor's own methods.</summary>
    private static readonly HashSet<string> Hooks =
    [
        "OnPressed", "OnReleased", "OnDraggedWorldPos", "IsMusicOn", "IsSoundOn",
        "OnPressedForTests", "OnPressedTapPointForTest", "OnPressedTapWorldPointForTest", "OnReleasedForTests", "OnReleasedWorldForTests",
    ];

    public static Dictionary<string, string> Properties(SceneObject thing, string type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var component = Find(thing, type);
        var properties = component.GetType().GetProperties(Public).Where(property => IsPlain(property.PropertyType))
            .Select(property => (property.Name, Value: property.GetValue(component)));
        var fields = component.GetType().GetFields(Public).Where(field => IsPlain(field.FieldType))
            .Select(field => (field.Name, Value: field.GetValue(component)));
        // A derived class can hide an inherited member by one of the same name, and ToDictionary
        // throws on a repeated key. The first is kept, so a property wins over a field.
        return properties.Concat(fields).DistinctBy(member => member.Name).ToDictionary(member => member.Name, member => Text(member.Value));
    }

    public static string Call(SceneObject thing, string type, string name, string[] arguments)
    {
        var component = Find(thing, type);
        // Only public methods are searched, and those that the accessor merely inherits are
        // refused unless Hooks names them. Overloads with equally many parameters are not told
        // apart: the first one found is taken.
        var method = component.GetType().GetMethods().FirstOrDefault(method => method.Name == name
            && method.GetParameters().Length == arguments.Length && (method.DeclaringType == typeof(AccessorForTests) || Hooks.Contains(name)))
            ?? throw new MissingMethodException($"{type} offers no method {name} with {arguments.Length} arguments.");
        var values = method.GetParameters().Zip(arguments, (parameter, text) => Value(text, parameter.ParameterType)).ToArray();
        // Without this flag the method's own exception would arrive wrapped, and the driver would
        // read the wrapper's general message instead of the cause.
        var result = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, values, null);
        // Convert would write "True", so a returned bool is spelled out in lower case here.
        // Properties does not do this. A void method gives an empty text.
        return result is bool truth ? truth ? "true" : "false" : Text(result);
    }

    /// <summary>
    /// The name must be that of the component's own class: a base class does not match. Of several
    /// alike, the first is used.
    /// </summary>
    private static Component Find(SceneObject thing, string type) =>
        thing.Components.FirstOrDefault(component => component.GetType().Name == type) ?? throw new KeyNotFoundException($"{thing.Path} has no {type}.");

    /// <summary>The number, unless it is endless or no number, which no game state can hold.</summary>
    public static T Finite<T>(T number, string text) where T : IFloatingPoint<T> =>
        T.IsFinite(number) ? number : throw new FormatException($"\"{text}\" is not a finite number.");

    private static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static string Text(object? value) => Convert.ToString(value, InvariantCulture) ?? "";

    /// <summary>
    /// Enums go first because ChangeType cannot make one from a text. Texts such as "NaN" do parse
    /// as a float, hence the check on the result.
    /// </summary>
    private static object Value(string text, Type type) => type.IsEnum ? Member(text, type) : Convert.ChangeType(text, type, InvariantCulture) switch
    {
        float number => Finite(number, text),
        double number => Finite(number, text),
        var value => value,
    };

    // A number names a member too, and any number would do.
    private static object Member(string text, Type type) =>
        Enum.Parse(type, text) is var member && Enum.IsDefined(type, member) ? member : throw new ArgumentException($"{type.Name} has no member '{text}'.");
}
