/*
 * Either times a single load as the child process that ColdStart launches, printing only the
 * number its parent parses, or runs the benchmarks.
 */
using Kalvora.Bench;

// dotnet run -c Release --project tools/Kalvora.Bench [-- part of a benchmark's class name]
if (args is [ColdStart.Switch, var dataFolder])
{
    ColdStart.RunHere(dataFolder);
    return;
}

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => type.Name.Contains(args.FirstOrDefault(""), StringComparison.OrdinalIgnoreCase))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!);
// Benchmarks are created and run lazily, so each figure prints before the next is measured.
foreach (var (name, value) in benchmarks.SelectMany(benchmark => benchmark.Run()))
    Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
