using System.Reflection;

namespace Pellmoor.Foundation.Events;

/// <summary>A handle on one named instance field or property, public or not.</summary>
public sealed class Member
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly FieldInfo? fieldInfo;
    readonly PropertyInfo? propertyInfo;

    public Member(Type type, string name, bool writable)
    {
        fieldInfo = type.GetField(name, AnyInstance);
        if (fieldInfo is not null) return;
        propertyInfo = type.GetProperty(name, AnyInstance)
            ?? throw new SystemException($"Cannot find field or property named \"{name}\" of type {type}");
        if (writable && !propertyInfo.CanWrite) throw new SystemException($"Property \"{name}\" of {type} is not writable");
    }

    public enum Kind { FIELD, PROPERTY }

    public Kind type => fieldInfo is null ? Kind.PROPERTY : Kind.FIELD;

    public Type NodeType() => fieldInfo?.FieldType ?? propertyInfo!.PropertyType;

    public object? GetValue(object target) => fieldInfo is null ? propertyInfo!.GetValue(target) : fieldInfo.GetValue(target);

    public void SetValue(object target, object? value)
    {
        fieldInfo?.SetValue(target, value);
        propertyInfo?.SetValue(target, value);
    }

    public override string ToString() => $"[Member: kind = {type}, type = {NodeType()}]";
}
