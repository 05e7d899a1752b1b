/*
 * Gives code a named property for each term it needs, and looks the text up through Terms.Get on
 * every read, so nothing is cached here.
 */
namespace Pellmoor.Hub.Match;

/// <summary>The localised terms that code asks for by name.</summary>
public static class ScriptLocalization
{
    public static string WINS => Terms.Get("WINS");
    public static string SYSTEM => Terms.Get("SYSTEM");
    /// <summary>
    /// The string is the lookup key and must match the term exactly, with its spaces and
    /// exclamation mark; the underscores in the property name only stand in for those.
    /// </summary>
    public static string Player_1_Win_ => Terms.Get("Player 1 Win!");
    public static string Player_2_Win_ => Terms.Get("Player 2 Win!");
    public static string Player_Win_ => Terms.Get("Player Win!");
    public static string Computer_Win_ => Terms.Get("Computer Win!");
    public static string Draw_ => Terms.Get("Draw!");
    public static string Flag => Terms.Get("Flag");
    public static string Version => Terms.Get("Version");
    public static string READY_ => Terms.Get("READY!");
    public static string ROLLS => Terms.Get("ROLLS");
    public static string Time_out_ => Terms.Get("Time out!");
    public static string PLAYER => Terms.Get("PLAYER");
    public static string Player_1 => Terms.Get("Player 1");
    public static string Player_2 => Terms.Get("Player 2");
    public static string CPU => Terms.Get("CPU");
}
