using System.IO.Hashing;
using Fryhaven.Content;

// Opens the game's atlas over the cache folder given and loads every page, as a start of the game does, then
// prints one line a page ("page INDEX WIDTHxHEIGHT CHECKSUM") and one with how many pages it painted. The cache
// tests start two at once on an empty folder.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Fryhaven.PageLoader CACHE_FOLDER");
    return 2;
}

var atlas = ContentLibrary.OpenAtlas(args[0], log: null);
var pages = atlas.LoadAll().Pages;
foreach (var page in pages)
{
    Console.WriteLine($"page {page.Index} {page.Width}x{page.Height} {Convert.ToHexStringLower(XxHash128.Hash(page.Rgba))}");
}

Console.WriteLine($"painted {atlas.PagesPainted}");
return 0;
