using System.Reflection;

namespace Pellmoor.Foundation.Events;

/// <summary>Lists the members of a type that a binder could use.</summary>
public static class ReflectionUtils
{
    public static string[] GetStaticStringFieldValues(Type type)
    {
        string[] values =
            [.. type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>()];
        string[] repeated = [.. values.CountBy(value => value).Where(count => count.Value > 1).Select(count => count.Key)];
        if (repeated.Length > 0) TQDebug.LogErrorFormat("Duplicate Keys {0}", string.Join(' ', repeated));
        return values;
    }

    /// <param name="covariance">Also takes members whose type can be assigned to the wanted one.</param>
    public static string[] GetInstanceFields(Type type, Type fieldType, bool includeNonPublic, bool covariance) =>
        [.. type.GetFields(Instance(includeNonPublic)).Where(field => Suits(field.FieldType,
            fieldType, covariance)).Select(field => field.Name)];

    public static string[] GetInstanceFields<TOwner, TField>(bool includeNonPublic, bool inherit) =>
        GetInstanceFields(typeof(TOwner), typeof(TField), includeNonPublic, inherit);

    public static string[] GetInstanceProperties(Type type, Type propertyType, bool includeNonPublic, bool covariance, bool canWrite) =>
    [
        .. type.GetProperties(Instance(includeNonPublic))
            .Where(property => Suits(property.PropertyType, propertyType, covariance) && (property.CanWrite || !canWrite))
            .Select(property => property.Name),
    ];

    public static string[] GetInstanceMembers(Type type, Type memberType, bool includeNonPublic, bool covariance, bool canWrite) =>
    [
        .. GetInstanceFields(type, memberType, includeNonPublic, covariance),
        .. GetInstanceProperties(type, memberType, includeNonPublic, covariance, canWrite),
    ];

    static BindingFlags Instance(bool includeNonPublic) =>
        BindingFlags.Instance | BindingFlags.Public | (includeNonPublic ? BindingFlags.NonPublic : 0);

    static bool Suits(Type actual, Type wanted, bool covariance) => covariance ? actual.IsAssignableTo(wanted) : actual == wanted;
}
