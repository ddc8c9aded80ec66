namespace Kalvora.Bench;

/// <summary>Measures something. Every class that implements this is found and run; each figure is printed as a line.</summary>
interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Run();
}
