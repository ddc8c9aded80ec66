/*
 * Picks Script, Tour or Monkey by the words that DriveOptions.Parse returns beside the options.
 * The exit code is 0 when nothing went wrong, 1 on a failure and 2 when the words fit no command.
 * Parsing stands inside the try, so a failure there is described on the error stream like one in a
 * run.
 */
using Kalvora.Drive;

const string Usage = """
    Drives the real program on a headless host with a virtual clock.

      play FILE|-       run a script, a command a line:
                          click TEXT|#name, type TEXT, key NAME, wait SECONDS, until TEXT|#name,
                          idle, scroll NOTCHES, dump, shot FILE.png, draw, restart, pictures DIR,
                          close (as the window's close button; once the program has ended, only restart),
                          and at places of the canvas: tap X Y, drag X Y X Y, wheel X Y NOTCHES
      tour DIR [LEG]    write a picture of every screen; fail on a missing glyph, a clipped or squeezed label
                        or overlapping controls
      monkey ACTIONS    random input; on a failure, print the script that brings it about again

      --data DIR  --size WxH  --language CODE  --seed N  --ready
    """;

try
{
    var (words, options) = DriveOptions.Parse(args);
    switch (words)
    {
        case ["play", var file]:
            using (var driver = new Driver(options))
                new Script(driver, Console.Out).Run(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file));
            return 0;
        // The slice takes none or one further word; without one, leg is empty and Take gets null.
        case ["tour", var folder, .. { Length: <= 1 } leg]:
            var faults = Tour.Take(options, folder, leg.FirstOrDefault());
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        case ["monkey", var count] when int.TryParse(count, out var actions):
            var monkey = new Monkey(options);
            if (monkey.Play(actions) is not { } failure)
                return 0;
            // The script goes to standard output and the failure to the error stream, so
            // redirecting the former gives a file for play.
            Console.Out.Write(monkey.Transcript);
            Console.Error.WriteLine(failure);
            return 1;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception exception)
{
    Console.Error.WriteLine(DriveException.Describe(exception));
    return 1;
}
