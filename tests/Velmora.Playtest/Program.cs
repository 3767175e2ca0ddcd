using System.Globalization;
using Velmora.Playtest;
using Velmora.Playtest.Harness;
using Velmora.Playtest.Modes;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    return args switch
    {
        ["play", .. var options] => PlayMode.Run(
            new Options(options, "--seed", "--quests", "--restart-every", "--trace")
        ),
        _ => throw new ArgumentException("Name a mode."),
    };
}
catch (ArgumentException wrongUse)
{
    Console.Error.WriteLine(wrongUse.Message);
    Console.Error.WriteLine("Usage: play [--seed N] [--quests N] [--restart-every SECONDS] [--trace QUEST]");
    return 2;
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
