using System.Globalization;

namespace Pellory.Benchmarks;

/// <summary>Samples by name. A measuring process prints them, one to the line, and the first process gathers them.</summary>
sealed class Figures
{
    readonly Dictionary<string, List<double>> samples = [];

    public double this[string name] => Median(samples[name]);

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value}");

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public void Add(string name, double value)
    {
        samples.TryAdd(name, []);
        samples[name].Add(value);
    }

    public void AddPrinted(string output, string prefix = "")
    {
        foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Add(prefix + line.Split(' ')[0], double.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture));
    }
}
