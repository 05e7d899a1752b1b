using System.Xml;
using System.Xml.Linq;

namespace Pellmoor.Services.Promotion;

/// <summary>One of the maker's other games.</summary>
public sealed record PromotedGame(string Link, string Icon, string Name);

/// <summary>Reads the list document, which comes from a server and is not trusted.</summary>
static class PromotionList
{
    /// <summary>The complete entries; null for a text that is not such a document.</summary>
    public static List<PromotedGame>? Parse(string text)
    {
        try
        {
            using var reader =
                XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            return [.. XDocument.Load(reader).Elements("moregames").Elements("app").Select(Entry).OfType<PromotedGame>()];
        }
        catch (XmlException error)
        {
            Log.Warning($"The list of other games is ignored: {error.Message}");
            return null;
        }
    }

    static PromotedGame? Entry(XElement app) =>
        (app.Element("link"), app.Element("icon"), app.Element("name")) is ({ } link, { } icon, { } name)
        ? new(link.Value.Trim(), icon.Value.Trim(), name.Value.Trim())
        : null;
}
