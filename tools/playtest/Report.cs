using System.Globalization;

namespace Pellmoor.Playtest;

/// <summary>A line of a report: named values, and what went wrong, if anything did.</summary>
public sealed record Row(IReadOnlyList<string> Faults, params (string Name, object Value)[] Cells);

/// <summary>Prints rows as they come, as a table or as JSON lines.</summary>
static class Report
{
    const int FirstColumnWidth = 26;
    const int NarrowestColumn = 6;
    const int FaultsShown = 3;

    /// <returns>The exit code.</returns>
    public static int Print(bool asJson, IEnumerable<Row> rows)
    {
        bool isFirst = true, hasFailed = false;
        foreach (var row in rows)
        {
            if (isFirst && !asJson) Console.WriteLine(Line(row, cell => cell.Name));
            Console.WriteLine(asJson ? Json.Write(row.Cells.ToDictionary()) : Line(row,
                cell => Convert.ToString(cell.Value, CultureInfo.InvariantCulture)!));
            foreach (string fault in row.Faults.Distinct().Take(FaultsShown)) Console.Error.WriteLine($"{row.Cells[0].Value}: {fault}");
            (isFirst, hasFailed) = (false, hasFailed || row.Faults.Count > 0);
        }
        return hasFailed ? 1 : 0;
    }

    /// <summary>The value below which a share of the samples lie, to two decimals.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted.Length == 0 ? 0 : Math.Round(sorted[Math.Min((int)(sorted.Length * share), sorted.Length - 1)], 2);
    }

    static string Line(Row row, Func<(string Name, object Value), string> text) => string.Join("  ", row.Cells.Select((cell, i) =>
        i == 0 ? text(cell).PadRight(FirstColumnWidth) : text(cell).PadLeft(Math.Max(cell.Name.Length, NarrowestColumn))));
}
