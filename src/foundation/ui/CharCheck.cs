namespace Pellmoor.Foundation.UI;

/// <summary>Checks on typed text.</summary>
public static class CharCheck
{
    public static bool HasSpecialCharacter(string _value) => !_value.All(char.IsLetterOrDigit);

    /// <summary>Whether the text is too long.</summary>
    public static bool CharacterLength(string _value, int _length) => _value.Length > _length;
}
