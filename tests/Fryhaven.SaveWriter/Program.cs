using System.Globalization;
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;
using Fryhaven.SaveWriter.LevelEnd;

// The other process of the platform tests.
//   write DIR: opens the save and writes forever, an int then a string, each carrying an increasing counter
//              that goes on from the one already saved; "int N" / "text N" is printed once each write returned.
//   hold DIR:  opens the save, prints "open" and keeps it until standard input closes.
//   level DIR K: plays a level to its end on the save and kills itself at the K-th write of the level's end, or at
//              the rate-us dialog when K is "rate" (LevelEndPlay); K = 0 plays it through.
// A save held by another process makes it print the refusal and exit with 3.
if (args is ["level", var levelDir, var killAt])
{
    return LevelEndPlay.Run(levelDir, killAt);
}

if (args is not [("write" or "hold") and var mode, var dataDir])
{
    Console.Error.WriteLine("usage: Fryhaven.SaveWriter write|hold DIR | level DIR K");
    return 2;
}

SqliteSettingsStore store;
try
{
    store = SqliteSettingsStore.Open(dataDir, new MemoryLog());
}
catch (SaveInUseException e)
{
    Console.WriteLine(e.Message);
    return 3;
}

using (store)
{
    if (mode == "hold")
    {
        Console.WriteLine("open");
        Console.In.ReadToEnd();
        return 0;
    }

    for (var counter = store.GetInt("counter") + 1; ; counter++)
    {
        store.SetInt("counter", counter);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"int {counter}"));
        store.SetString("text", counter.ToString(CultureInfo.InvariantCulture));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"text {counter}"));
    }
}
