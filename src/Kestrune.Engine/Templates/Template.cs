/*
 * Turns template JSON into a sleeping tree of objects. Read deserializes the nodes, and Build
 * makes each object, as a copy of its source or as a new one, before it applies the transform, the
 * behaviours and the children in that order. Values reach their members through Set, where Convert
 * reads them by the member's type and goes back to SetAll or ToArray for nested ones. An assembly
 * with further behaviours must be registered before a template that names them is read.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrune.Engine;

/// <summary>Builds prototypes from compiled templates, by setting the public properties of behaviours.</summary>
public static class Template
{
    private const BindingFlags AnyCase = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    private static readonly List<Assembly> Assemblies = [typeof(Template).Assembly];

    public static JsonSerializerOptions Json { get; } = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Lets templates name the behaviours in an assembly's own namespace.</summary>
    public static void Register(Assembly assembly) => Assemblies.Add(assembly);

    /// <summary>
    /// The namespace must equal the assembly's name. The assembly registered first wins, beginning
    /// with the engine's own.
    /// </summary>
    public static Type? FindBehaviour(string name) =>
        Assemblies.Select(assembly => assembly.GetType($"{assembly.GetName().Name}.{name}"))
            .FirstOrDefault(type => type != null);

    /// <summary>
    /// The prototype as parent keeps the tree out of the scene; a null parent would put it under
    /// the scene's root, where its behaviours would wake.
    /// </summary>
    public static SceneObject Read(byte[] json) =>
        Build(JsonSerializer.Deserialize<TemplateNode>(json, Json)!, SceneObject.CreatePrototype(""));

    /// <summary>Sets a public property or field from its template form.</summary>
    /// <exception cref="FormatException">There is no such member, or the value does not fit it.</exception>
    public static void Set(object target, string name, TemplateValue value)
    {
        var type = target.GetType();
        // A property without a setter is passed over, and a field of that name is tried instead.
        if (type.GetProperty(name, AnyCase) is { CanWrite: true } property)
        {
            property.SetValue(target, Convert(value, property.PropertyType));
        }
        else
        {
            var field = type.GetField(name, AnyCase)
                ?? throw new FormatException($"{type.Name} has no property '{name}'.");
            field.SetValue(target, Convert(value, field.FieldType));
        }
    }

    private static SceneObject Build(TemplateNode node, SceneObject parent)
    {
        // A source that loads as null also ends in a new, empty object.
        var built = (node.Source is null ? null : Resources.Load<SceneObject>(node.Source))?.Copy(parent)
            ?? new SceneObject(node.Name, parent);
        built.Name = node.Name;
        built.SetActive(node.IsActive);
        SetAll(built, node.Transform);
        foreach (var (name, properties) in node.Behaviours)
        {
            var type = FindBehaviour(name) ?? throw new FormatException($"There is no behaviour '{name}'.");
            // A behaviour that came with the source is reused, even one of a derived type, so the
            // template changes just the properties it lists.
            SetAll(built.Behaviours.FirstOrDefault(type.IsInstanceOfType)
                ?? built.Add((Behaviour)Activator.CreateInstance(type)!), properties);
        }

        node.Children.ForEach(child => Build(child, built));
        return built;
    }

    /// <summary>
    /// Returns the target for the sake of Convert: a struct is boxed here, and the setters change
    /// that one box.
    /// </summary>
    private static object SetAll(object target, Dictionary<string, TemplateValue> properties)
    {
        foreach (var (name, value) in properties)
        {
            Set(target, name, value);
        }

        return target;
    }

    /// <summary>
    /// The order of the cases counts: enums implement IConvertible too, but ChangeType cannot make
    /// one from text, and a Curve must not be taken for a general map. For a Vector3, "2" gives (2,
    /// 2, 2) and the list "1", "3" gives (1, 3, 0). A Curve turns the entry "0.5": "1" into the
    /// point (0.5, 1). A lone text given to an array becomes its one item.
    /// </summary>
    private static object Convert(TemplateValue value, Type type) => value switch
    {
        _ when type == typeof(Vector2) => Numbers(value) switch
        {
            [var both] => new Vector2(both),
            [var x, var y] => new Vector2(x, y),
            _ => throw Misfit(type),
        },
        _ when type == typeof(Rect) =>
            Numbers(value) is [var x, var y, var width, var height]
                ? new Rect(x, y, width, height)
                : throw Misfit(type),
        _ when type == typeof(Vector3) => Numbers(value) switch
        {
            [var all] => new Vector3(all),
            [var x, var y] => new Vector3(x, y, 0),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw Misfit(type),
        },
        { Text: { } text } when type == typeof(Color) => Color.Parse(text),
        { Text: { } path } when type == typeof(Texture) => Resources.Load<Texture>(path) ?? throw Misfit(type),
        { Text: { } text } when type.IsEnum =>
            Enum.TryParse(type, text, true, out object? member) ? member : throw Misfit(type),
        { Text: { } text } when type.IsAssignableTo(typeof(IConvertible)) =>
            System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
        { Members: { } keys } when type == typeof(Curve) =>
            new Curve([.. keys.Select(key => new Vector2(Number(key.Key), Number(key.Value.Text)))]),
        { Members: { } members } => SetAll(Activator.CreateInstance(type)!, members),
        _ when type.IsArray => ToArray(value.Items ?? [value], type.GetElementType()!),
        _ => throw Misfit(type),
    };

    private static Array ToArray(List<TemplateValue> items, Type itemType)
    {
        var array = Array.CreateInstance(itemType, items.Count);
        // Array.Copy unboxes the converted objects into the typed array.
        Array.Copy(items.Select(item => Convert(item, itemType)).ToArray(), array, items.Count);
        return array;
    }

    private static float[] Numbers(TemplateValue value) =>
        [.. (value.Items ?? [value]).Select(item => Number(item.Text))];

    /// <summary>
    /// The invariant culture reads "1.5" alike on machines that write decimal commas.
    /// </summary>
    private static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);

    private static FormatException Misfit(Type type) => new($"The value is no {type.Name}.");
}
