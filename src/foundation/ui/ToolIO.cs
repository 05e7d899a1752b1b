namespace Pellmoor.Foundation.UI;

/// <summary>Lists folders and files under the assets, in the order of the numbers in their names.</summary>
public static class ToolIO
{
    public static List<string> Get_Folders(string path) =>
        SortString(Named(Directory.GetDirectories(Under(path)).Select(Path.GetFileName)));

    public static List<string> Get_Files(string path, string fileType) => SortString(Get_Files_NoSort(path, fileType));

    public static List<string> Get_Files_NoSort(string path, string fileType) =>
        Named(Directory.GetFiles(Under(path), fileType).Select(Path.GetFileNameWithoutExtension));

    /// <summary>Names without digits come after the others.</summary>
    public static List<string> SortString(IEnumerable<string> values) =>
        [.. values.OrderBy(value => NumberIn(value) is null).ThenBy(NumberIn)];

    static string Under(string path) => Path.Join(Assets.Folder, path);

    static List<string> Named(IEnumerable<string?> names) => [.. names.OfType<string>().Where(name => name.Length > 0)];

    static BigInteger? NumberIn(string name) =>
        BigInteger.TryParse(string.Concat(name.Where(char.IsAsciiDigit)), out var number) ? number : null;
}
