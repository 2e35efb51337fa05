/*
 * Runs the chosen benchmarks one after another, collects their figures and prints them as a table
 * with a verdict against each limit. One missed limit makes the exit code 1, so a script can rely
 * on it.
 */
using System.CommandLine;
using System.Globalization;
using Spectre.Console;

namespace Zanth.Tools;

sealed class BenchVerb : IVerb
{
    public Command Create()
    {
        var benchmarks = Discover.All<IBenchmark>().ToList();
        var groups = new Argument<string[]>("groups") { Description = "The groups to measure; all of them by default." };
        groups.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        var command = new Command("bench", "Measures speed and memory, and fails when a target is missed.") { groups };
        // Picks from the discovered list, so groups run in that order, and a name given twice runs
        // once.
        command.SetAction(line => line.GetValue(groups) is { Length: > 0 } names
            ? Run([.. benchmarks.Where(benchmark => names.Contains(benchmark.Name))])
            : Run(benchmarks));
        return command;
    }

    static int Run(List<IBenchmark> benchmarks)
    {
        // A plain list is enough because one job runs at a time, which also keeps benchmarks from
        // disturbing each other's timings.
        var figures = new List<(string Group, Figure Figure)>();
        Work.ForEach("Measuring", benchmarks, jobs: 1,
            work: benchmark => figures.AddRange(benchmark.Measure().Select(figure => (benchmark.Name, figure))));

        var table = new Table().AddColumns("Group", "Figure", "Measured", "At most", "");
        foreach (var (group, figure) in figures)
        {
            string verdict = figure.Limit == null ? "" : figure.Missed ? "[red]missed[/]" : "[green]met[/]";
            // Titles are escaped because the table would read square brackets in them as markup.
            table.AddRow(
                group, Markup.Escape(figure.Title), Show(figure.Value, figure.Unit), Show(figure.Limit, figure.Unit), verdict);
        }
        // Redirected output has no window to take a width from, so a fixed one is set.
        if (Console.IsOutputRedirected)
            AnsiConsole.Profile.Width = 150;
        AnsiConsole.Write(table);
        return figures.Any(row => row.Figure.Missed) ? 1 : 0;
    }

    /// <summary>
    /// A figure without a limit gets an empty cell, and NaN stands for a value that could not be
    /// taken. Otherwise at most three decimals are shown, so 0.12345 becomes "0.123 ms".
    /// </summary>
    static string Show(double? value, string unit) => value switch
    {
        null => "",
        double.NaN => "not measured",
        _ => string.Create(CultureInfo.InvariantCulture, $"{value:0.###} {unit}"),
    };
}
