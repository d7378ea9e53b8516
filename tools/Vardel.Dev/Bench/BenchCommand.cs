using System.CommandLine;

namespace Vardel.Dev.Bench;

internal static class BenchCommand
{
    private static readonly Func<IEnumerable<(string Name, double Value)>>[] Benches = [PhysicsBench.Measure];

    public static Command Create()
    {
        var command = new Command("bench", "Prints one 'name value' line per figure.");
        command.SetAction(_ =>
        {
            foreach (var (name, value) in Benches.SelectMany(measure => measure()))
            {
                Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
            }
        });
        return command;
    }
}
