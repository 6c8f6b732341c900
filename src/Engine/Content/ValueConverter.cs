/*
 * Converts parsed YAML into typed values and writes them into objects by reflection. Fill finds
 * the member for each key through MemberAccess and calls Convert with the member's type; Convert
 * handles simple types itself and goes back through Sequence or Fill for lists and records, so
 * nested data needs no code of its own. The where text grows along the way, for example to
 * "Shop.items[2].price", so an error points at the exact value. Names of objects are resolved
 * through FindObject, which the loader must set for the current file before filling.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Engine.Resources;
using Engine.Scenes;
using YamlDotNet.RepresentationModel;
using Color = Engine.Graphics.Color;

namespace Engine.Content;

/// <summary>
/// Turns a YAML value into a value of a member's type: numbers, text, switches, enumerations,
/// vectors, colours, pictures, objects and behaviours by name, data assets by name, lists, and
/// plain records written as mappings. Anything it cannot convert is a <see cref="ContentError"/>.
/// </summary>
public sealed class ValueConverter(ResourceStore resources, DataAssets assets)
{
    /// <summary>Finds a scene object by name for the file being loaded; null when there is none.</summary>
    public Func<string, SceneObject?> FindObject { get; set; } = _ => null;

    /// <summary>
    /// The order of the tests matters: behaviours and data assets are classes too, and must be
    /// recognised before the record case at the end, which would build new ones from a mapping.
    /// </summary>
    public object? Convert(YamlNode node, Type type, string where)
    {
        // An empty value, ~ or null clears a member of a reference type, strings included. For a
        // value type it goes on and fails in the parser below, so an int cannot be left blank.
        if (node is YamlScalarNode { Value: null or "~" or "null" } && !type.IsValueType)
        {
            return null;
        }

        if (type == typeof(string))
        {
            return Scalar(node, where);
        }

        if (type == typeof(int))
        {
            return int.TryParse(Scalar(node, where), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : throw Bad(where, node, "a whole number");
        }

        if (type == typeof(float))
        {
            // The invariant culture makes "1.5" read the same whatever the machine's regional
            // settings.
            return float.TryParse(Scalar(node, where), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : throw Bad(where, node, "a number");
        }

        if (type == typeof(bool))
        {
            return Scalar(node, where) switch
            {
                "true" or "yes" or "on" => true,
                "false" or "no" or "off" => false,
                _ => throw Bad(where, node, "true or false"),
            };
        }

        if (type.IsEnum)
        {
            // TryParse also accepts numbers, even ones with no matching member; IsDefined turns
            // those away. Names must match in case.
            return Enum.TryParse(type, Scalar(node, where), ignoreCase: false, out var e) && Enum.IsDefined(type, e!)
                ? e
                : throw Bad(where, node, $"one of {string.Join(", ", Enum.GetNames(type))}");
        }

        if (type == typeof(Vector2))
        {
            var v = Floats(node, where, 2);
            return new Vector2(v[0], v[1]);
        }

        if (type == typeof(Vector3))
        {
            var v = Floats(node, where, 3);
            return new Vector3(v[0], v[1], v[2]);
        }

        if (type == typeof(Color))
        {
            return ParseColor(node, where);
        }

        if (type == typeof(Sprite))
        {
            var name = Scalar(node, where);
            return resources.HasSprite(name) ? resources.GetSprite(name) : throw new ContentError($"{where}: no picture named '{name}'");
        }

        if (type == typeof(SceneObject))
        {
            var name = Scalar(node, where);
            return FindObject(name) ?? throw new ContentError($"{where}: no object named '{name}'");
        }

        // The text names the object, not the behaviour; the member's type decides which of its
        // behaviours is taken.
        if (typeof(Behaviour).IsAssignableFrom(type))
        {
            var name = Scalar(node, where);
            var obj = FindObject(name) ?? throw new ContentError($"{where}: no object named '{name}'");
            return FindBehaviour(obj, type) ?? throw new ContentError($"{where}: object '{name}' has no {type.Name}");
        }

        if (typeof(DataAsset).IsAssignableFrom(type))
        {
            // Unlike a missing picture, a missing asset file does not stop the load: Load warns
            // and returns an empty asset.
            return assets.Load(type, Scalar(node, where));
        }

        if (type.IsArray)
        {
            // The items are gathered in a list first and then copied into an array of the same
            // length.
            var items = Sequence(node, where, type.GetElementType()!);
            var array = Array.CreateInstance(type.GetElementType()!, items.Count);
            items.CopyTo(array, 0);
            return array;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return Sequence(node, where, type.GetGenericArguments()[0]);
        }

        // A record is a class with a public parameterless constructor. Members not named in the
        // mapping keep the values that constructor gave them.
        if (node is YamlMappingNode mapping && type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            var record = Activator.CreateInstance(type)!;
            Fill(record, mapping, where);
            return record;
        }

        throw new ContentError($"{where}: cannot read a {type.Name} from '{node}'");
    }

    /// <summary>Sets the members of <paramref name="target"/> named in <paramref name="mapping"/>.</summary>
    public void Fill(object target, YamlMappingNode mapping, string where)
    {
        // Members are set one by one in file order, so an error part way leaves the earlier ones
        // set.
        foreach (var (keyNode, valueNode) in mapping.Children)
        {
            var key = ((YamlScalarNode)keyNode).Value ?? "";
            var member = MemberAccess.Find(target.GetType(), key)
                ?? throw new ContentError($"{where}: {target.GetType().Name} has no field '{key}'");
            member.Set(target, Convert(valueNode, member.Type, $"{where}.{key}"));
        }
    }

    public static string Scalar(YamlNode node, string where) =>
        node is YamlScalarNode s ? s.Value ?? "" : throw new ContentError($"{where}: expected a single value, found '{node}'");

    private static Behaviour? FindBehaviour(SceneObject obj, Type type)
    {
        foreach (var behaviour in obj.Behaviours)
        {
            // The first match in the object's order wins, and a derived class counts.
            if (type.IsInstanceOfType(behaviour))
            {
                return behaviour;
            }
        }

        return null;
    }

    private IList Sequence(YamlNode node, string where, Type elementType)
    {
        if (node is not YamlSequenceNode sequence)
        {
            throw new ContentError($"{where}: expected a list");
        }

        // Built as a List of the element type itself, so the result can be assigned straight to a
        // List member.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        for (var i = 0; i < sequence.Children.Count; i++)
        {
            list.Add(Convert(sequence.Children[i], elementType, $"{where}[{i}]"));
        }

        return list;
    }

    private static float[] Floats(YamlNode node, string where, int count)
    {
        // The last number may be left out and stays 0: for a count of 3, [4, 5] gives (4, 5, 0).
        if (node is not YamlSequenceNode sequence || sequence.Children.Count < count - 1 || sequence.Children.Count > count)
        {
            throw new ContentError($"{where}: expected a list of {count} numbers");
        }

        var values = new float[count];
        for (var i = 0; i < sequence.Children.Count; i++)
        {
            if (!float.TryParse(Scalar(sequence.Children[i], where), NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                throw Bad(where, sequence.Children[i], "a number");
            }
        }

        return values;
    }

    public static Color ParseColor(YamlNode node, string where)
    {
        var text = Scalar(node, where);
        if (text.StartsWith('#') && (text.Length == 7 || text.Length == 9)
            && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex))
        {
            // Six digits get full opacity added at the low end: #ff8000 becomes FF8000FF, which
            // splits into 255, 128, 0 and 255. Eight digits already carry their alpha last.
            var rgba = text.Length == 7 ? (hex << 8) | 0xFF : hex;
            return Color.FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        }

        throw Bad(where, node, "a colour like #rrggbb or #rrggbbaa");
    }

    private static ContentError Bad(string where, YamlNode node, string expected) =>
        new($"{where}: expected {expected}, found '{node}'");
}

/// <summary>A field or property found by its exact name, public or not, on a type or its bases.</summary>
public sealed class MemberAccess
{
    /// <summary>
    /// Exactly one of the two is set; Type and Set rely on that.
    /// </summary>
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private MemberAccess(FieldInfo? field, PropertyInfo? property)
    {
        _field = field;
        _property = property;
    }

    public Type Type => _field?.FieldType ?? _property!.PropertyType;

    public void Set(object target, object? value)
    {
        if (_field is not null)
        {
            _field.SetValue(target, value);
        }
        else
        {
            _property!.SetValue(target, value);
        }
    }

    public static MemberAccess? Find(Type type, string name)
    {
        // DeclaredOnly goes with the walk up the bases: reflection does not return a base class's
        // private members when asked about a derived type, so each level is searched on its own.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null; t = t.BaseType)
        {
            var field = t.GetField(name, flags);
            // Readonly fields, and below them properties without a setter, are passed over, and
            // the search goes on up the bases. On one level a field is preferred to a property.
            if (field is not null && !field.IsInitOnly)
            {
                return new MemberAccess(field, null);
            }

            var property = t.GetProperty(name, flags);
            if (property is not null && property.CanWrite)
            {
                return new MemberAccess(null, property);
            }
        }

        return null;
    }
}
