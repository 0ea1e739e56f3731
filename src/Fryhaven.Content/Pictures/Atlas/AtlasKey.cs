using System.IO.Hashing;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// What the pages are painted from, as one hash: the version of the painting sources (and the build of any other
/// assembly a picture comes from), SkiaSharp's managed and native versions, the page sizes and padding, and every
/// sheet's pictures by name and size, in order. Pages written under another key are painted again.
/// </summary>
internal static class AtlasKey
{
    public const int Bytes = 16;

    public static byte[] Of(AtlasBuilder builder, IReadOnlyList<PictureSheet> sheets)
    {
        var text = new StringBuilder()
            .Append("sources ").AppendLine(SourceVersion.Hash)
            .Append("skia ").Append(typeof(SKCanvas).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion)
            .Append(' ').AppendLine(SkiaSharpVersion.Native.ToString())
            .Append("pages ").Append(builder.PageSize).Append(' ').Append(builder.WidePageSize).Append(" padding ").Append(builder.Padding).AppendLine();
        foreach (var sheet in sheets)
        {
            text.Append("sheet ").AppendLine(sheet.Name);
            foreach (var picture in sheet.Pictures)
            {
                text.Append(picture.Name).Append(' ').Append(picture.Width).Append('x').Append(picture.Height);
                var assembly = picture.GetType().Assembly;
                if (assembly != typeof(AtlasKey).Assembly)
                {
                    text.Append(' ').Append(assembly.ManifestModule.ModuleVersionId);
                }

                text.AppendLine();
            }
        }

        return XxHash128.Hash(Encoding.UTF8.GetBytes(text.ToString()));
    }
}
