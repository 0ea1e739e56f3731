using System.Globalization;
using Fryhaven.Bench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var what = args.Length > 0 ? args[0] : "all";
if (what is not ("all" or "headless"))
{
    Console.Error.WriteLine("usage: Fryhaven.Bench [all|headless]");
    return 2;
}

var (fps, median, p99) = HeadlessThroughput.Run(3000);
Console.WriteLine("| benchmark | figure |");
Console.WriteLine("|---|---|");
Console.WriteLine(FormattableString.Invariant($"| headless busy scene (600 pictures, 60 labels) | {fps:0} frames/s, median {median:0.000} ms, p99 {p99:0.000} ms |"));
return 0;
