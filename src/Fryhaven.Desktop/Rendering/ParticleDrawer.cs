using System.Numerics;
using Fryhaven.Engine.Effects;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Draws an emitter's live particles where they are in the world: each a small picture (or, with none, a white square),
/// turned by its rotation, its size and colour going from the start to the end values over its life.
/// </summary>
internal sealed class ParticleDrawer(DrawBatch batch, AtlasTextures atlas)
{
    public void Draw(ParticleEmitter emitter)
    {
        // A picture whose page is still on its way is left out, not drawn as white squares.
        if ((emitter.Sprite is { } sprite ? atlas.Region(sprite) : atlas.White) is not { } region)
        {
            return;
        }

        var aspect = emitter.Sprite is { Width: > 0, Height: > 0 } s ? (float)s.Height / s.Width : 1f;
        foreach (var particle in emitter.Particles)
        {
            var t = particle.Progress;
            var size = float.Lerp(emitter.StartSize, emitter.EndSize, t);
            var color = Premultiplied.From(Vector4.Lerp(emitter.StartColor, emitter.EndColor, t));
            if (size <= 0 || color.A == 0)
            {
                continue;
            }

            // The larger side of the picture is the particle's size.
            var half = aspect <= 1 ? new Vector2(size, size * aspect) / 2 : new Vector2(size / aspect, size) / 2;
            var turn = Matrix3x2.CreateRotation(particle.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(particle.Position);
            batch.Quad(
                region.Texture,
                Vertices.At(Vector2.Transform(-half, turn), color, region.UvMin),
                Vertices.At(Vector2.Transform(new Vector2(half.X, -half.Y), turn), color, new Vector2(region.UvMax.X, region.UvMin.Y)),
                Vertices.At(Vector2.Transform(new Vector2(-half.X, half.Y), turn), color, new Vector2(region.UvMin.X, region.UvMax.Y)),
                Vertices.At(Vector2.Transform(half, turn), color, region.UvMax));
        }
    }
}
