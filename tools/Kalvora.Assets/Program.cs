/*
 * Runs the build steps named as arguments, or all of them when there are none, after checking
 * every name so that a misspelt one ends with code 2 before anything is built.
 */
using Kalvora.Assets.Steps;

var steps = new OrderedDictionary<string, Action>
{
    ["fonts"] = Fonts.Build,
    ["icons"] = Icons.Build,
    ["flags"] = Flags.Build,
    ["images"] = Images.Build,
    ["sounds"] = Sounds.Build,
    ["notices"] = Notices.Build,
    ["world"] = BuiltInWorld.Build,
};

if (args.FirstOrDefault(name => !steps.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no step '{unknown}'. The steps are: {string.Join(", ", steps.Keys)}.");
    return 2;
}

// Filtering the table, not the arguments, keeps its order and runs a repeated name once.
foreach (var (name, build) in steps.Where(step => args.Length == 0 || args.Contains(step.Key)))
{
    Console.WriteLine($"Building {name}");
    build();
}

return 0;
