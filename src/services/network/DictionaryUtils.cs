/*
 * Converts between objects and tables by reflection over public instance fields, with the field
 * names as keys. The encode method builds a new table from a record, while Decode fills an
 * existing record from a table; both go down through nested records and lists. Properties and
 * private fields take no part.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Pellmoor.Services.Network;

/// <summary>Between records and tables keyed by their public fields' names.</summary>
public static class DictionaryUtils
{
    /// <summary>
    /// A key that is missing or null leaves the field as it was, so defaults survive a partial
    /// table. Keys without a matching field are ignored.
    /// </summary>
    public static void Decode(object target, IDictionary<string, object?> table)
    {
        foreach (var field in FieldsOf(target))
            if (table.TryGetValue(field.Name, out object? value) && value is not null)
                field.SetValue(target, Decode(field.FieldType, value));
    }

    public static Dictionary<string, object?> encode(object source) =>
        FieldsOf(source).ToDictionary(field => field.Name, field => Encode(field.GetValue(source)));

    public static string MD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static FieldInfo[] FieldsOf(object record) => record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Text, numbers, booleans and enums are IConvertible and pass unchanged. The records must not
    /// refer back to themselves, since nothing ends the recursion on a cycle.
    /// </summary>
    static object? Encode(object? value) => value switch
    {
        null or IConvertible => value,
        IList list => list.Cast<object?>().Select(Encode).ToList(),
        _ => encode(value),
    };

    static object Decode(Type type, object value)
    {
        if (type.IsArray || type.IsGenericList()) return DecodeList(type, (IList)value);
        // A plain value is converted to the field's type, so the text "12" fits an int. The
        // invariant culture keeps "0.5" readable whatever the device's language. A value that
        // cannot be converted throws.
        if (value is not IDictionary<string, object?> table) return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        object record = Activator.CreateInstance(type)!;
        Decode(record, table);
        return record;
    }

    static object DecodeList(Type type, IList entries)
    {
        // GetElementType gives null for a List, whose entry type is its type argument instead.
        var entryType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(entryType, entries.Count);
        // A null entry becomes the entry type's default: 1, null, 3 read into an int array gives
        // 1, 0, 3.
        for (int i = 0; i < entries.Count; i++) array.SetValue(entries[i] is { } entry ? Decode(entryType, entry) : null, i);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }
}

/// <summary>Questions about types.</summary>
public static class Extension
{
    public static bool IsGenericList(this Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
