using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderwake.Content;

/// <summary>
/// Turns entries into typed objects. Keys name public fields and properties, whatever their case and dashes; an unknown key, a
/// missing <c>required</c> member and a name that leads nowhere are mistakes with a file and a line.
/// </summary>
/// <param name="special">Reads the types that have a notation of their own, and returns null for the rest.</param>
public sealed class Binder(Func<Type, Entry, object?> special)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> Members = new();

    public T Read<T>(Entry entry) => (T)Read(typeof(T), entry);

    /// <param name="key">The key whose value the entry is, to name in a mistake.</param>

    /// <summary>A binder that asks <paramref name="first"/> before this one's own notations.</summary>
    public Binder With(Func<Type, Entry, object?> first) => new((type, entry) => first(type, entry) ?? special(type, entry));

    public object Read(Type type, Entry entry, string? key = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return special(type, entry) ?? ReadValue(type, entry) ?? ReadCollection(type, entry) ?? ReadObject(type, entry);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            var value = entry.IsText ? $"'{entry.Text}'" : "this";
            var expected = KindOf(type) is { } kind ? $"{kind}, not {value}" : $"a {type.Name}, not {value}: {error.Message}";
            throw entry.Source.Mistake(key is null ? $"expected {expected}" : $"'{key}' takes {expected}");
        }
    }

    /// <summary>One factor for both axes, or one for each.</summary>
    public Vector2 ReadScale(Entry entry) => entry.IsList ? Read<Vector2>(entry) : new Vector2(Read<float>(entry));

    /// <summary>Writes the entry's keys into an object that already exists.</summary>
    public T Fill<T>(T target, Entry entry) where T : notnull
    {
        foreach (var (key, value) in entry.Pairs) Set(target, key, value);
        return target;
    }

    public void Set(object target, string key, Entry value)
    {
        var type = target.GetType();
        var member = MemberOf(type, key) ?? throw value.Source.Mistake($"unknown key '{key}' in {type.Name}");
        member.Set(target, Read(member.Type, value, key));
    }

    /// <summary>The member that a key names, if any.</summary>
    public static Member? MemberOf(Type type, string key) => MembersOf(type).GetValueOrDefault(key.Replace("-", ""));

    /// <summary>The members that content may write, by name.</summary>
    public static IReadOnlyDictionary<string, Member> MembersOf(Type type) => Members.GetOrAdd(type, static type =>
    {
        var members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        foreach (var info in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            var required = info.IsDefined(typeof(RequiredMemberAttribute));
            if (info is FieldInfo { IsInitOnly: false } field)
                members.TryAdd(info.Name, new Member(info.Name, field.FieldType, required, field.SetValue));
            else if (info is PropertyInfo { SetMethod.IsPublic: true } property)
                members.TryAdd(info.Name, new Member(info.Name, property.PropertyType, required, property.SetValue));
        }

        return members;
    });

    private object? ReadValue(Type type, Entry entry)
    {
        if (type == typeof(Entry)) return entry;
        if (type == typeof(string)) return entry.Text;
        if (type.IsPrimitive) return Convert.ChangeType(entry.Text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Colour)) return Colour.Hex(entry.Text);
        if (type == typeof(Vector2)) return new Vector2(Numbers(entry, 2, 2));
        if (type == typeof(Vector3)) return new Vector3([.. Numbers(entry, 2, 3), 0]);
        if (type == typeof(Box) && Numbers(entry, 4, 4) is var box) return new Box(box[0], box[1], box[2], box[3]);
        if (!type.IsEnum) return null;
        return Enum.TryParse(type, entry.Text.Replace("-", ""), ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw entry.Source.Mistake($"'{entry.Text}' is none of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>The kind of value that a type takes, in words, for the types that are read from a plain text.</summary>
    private static string? KindOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
        TypeCode.Char => "one letter",
        TypeCode.String or TypeCode.Object or TypeCode.DateTime or TypeCode.Empty or TypeCode.DBNull => null,
        _ => FormattableString.Invariant($"a whole number from {type.GetField("MinValue")?.GetValue(null)} to {type.GetField("MaxValue")?.GetValue(null)}"),
    };

    private float[] Numbers(Entry entry, int least, int most) => entry.Items.Count >= least && entry.Items.Count <= most
        ? [.. entry.Items.Select(Read<float>)]
        : throw entry.Source.Mistake($"expected {least} numbers");

    private object? ReadCollection(Type type, Entry entry)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, entry.Items.Count);
            for (var i = 0; i < array.Length; i++) array.SetValue(Read(type.GetElementType()!, entry.Items[i]), i);
            return array;
        }

        if (!type.IsGenericType || !type.IsAssignableTo(typeof(IEnumerable))) return null;
        var arguments = type.GetGenericArguments();
        if (arguments.Length == 1)
        {
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(arguments))!;
            foreach (var item in entry.Items) list.Add(Read(arguments[0], item));
            return list;
        }

        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(arguments))!;
        foreach (var (key, value) in entry.Pairs)
            map[arguments[0] == typeof(string) ? key : Read(arguments[0], value.WithText(key))] = Read(arguments[1], value);
        return map;
    }

    private object ReadObject(Type type, Entry entry)
    {
        var target = Fill(Activator.CreateInstance(type)!, entry);
        foreach (var member in MembersOf(type).Values)
        {
            if (member.Type == typeof(Source))
                member.Set(target, entry.Source);
            else if (member.Required && !entry.Pairs.Any(pair => member.IsNamed(pair.Key)))
                throw entry.Source.Mistake($"'{member.Name}' is missing in {type.Name}");
        }

        return target;
    }

    /// <summary>A field or a property that content may write.</summary>
    public sealed record Member(string Name, Type Type, bool Required, Action<object, object?> Set)
    {
        public bool IsNamed(string key) => Name.Equals(key.Replace("-", ""), StringComparison.OrdinalIgnoreCase);
    }
}
