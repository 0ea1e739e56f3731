using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Collects textured, coloured triangles in design space and draws them in as few calls as the order allows:
/// consecutive shapes on the same texture (an atlas page, the glyph page) go out together. Premultiplied alpha,
/// no culling (a mirrored picture has its corners the other way round), linear filtering.
/// </summary>
internal sealed class DrawBatch : IDisposable
{
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private int[] indices = new int[6144];
    private int vertexCount;
    private int indexCount;
    private Texture2D? texture;

    public DrawBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
        };
    }

    public GraphicsDevice Device => device;

    /// <summary>The draw calls made since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Starts a frame: design space (1920x1080, y down) fills the current viewport.</summary>
    public void Begin()
    {
        DrawCalls = 0;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, DesignSpace.Width, DesignSpace.Height, 0, 0, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void End()
    {
        Flush();
        Clip(null);
    }

    /// <summary>From here on, draws only inside these back-buffer pixels; null draws everywhere again.</summary>
    public void Clip(Rectangle? scissor)
    {
        Flush();
        if (scissor is { } pixels)
        {
            device.ScissorRectangle = pixels;
            device.RasterizerState = Scissored;
        }
        else
        {
            device.RasterizerState = RasterizerState.CullNone;
        }
    }

    /// <summary>A quad from its four corners: top left, top right, bottom left, bottom right.</summary>
    public void Quad(Texture2D quadTexture, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight, in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        var first = Reserve(quadTexture, 4, 6);
        vertices[first] = topLeft;
        vertices[first + 1] = topRight;
        vertices[first + 2] = bottomLeft;
        vertices[first + 3] = bottomRight;
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 1, first + 3, first + 2);
    }

    /// <summary>A triangle fan: the first vertex is the hub, the rest go round it.</summary>
    public void Fan(Texture2D fanTexture, ReadOnlySpan<VertexPositionColorTexture> fan)
    {
        if (fan.Length < 3)
        {
            return;
        }

        var first = Reserve(fanTexture, fan.Length, (fan.Length - 2) * 3);
        fan.CopyTo(vertices.AsSpan(first));
        for (var i = 1; i < fan.Length - 1; i++)
        {
            AddTriangle(first, first + i, first + i + 1);
        }
    }

    /// <summary>A ribbon from pairs of vertices (one on each side) along its length.</summary>
    public void Ribbon(Texture2D ribbonTexture, ReadOnlySpan<VertexPositionColorTexture> pairs)
    {
        var segments = (pairs.Length / 2) - 1;
        if (segments < 1)
        {
            return;
        }

        var first = Reserve(ribbonTexture, segments * 2 + 2, segments * 6);
        pairs[..(segments * 2 + 2)].CopyTo(vertices.AsSpan(first));
        for (var s = 0; s < segments; s++)
        {
            var a = first + (s * 2);
            AddTriangle(a, a + 1, a + 2);
            AddTriangle(a + 1, a + 3, a + 2);
        }
    }

    public void Dispose() => effect.Dispose();

    private int Reserve(Texture2D shapeTexture, int vertexNeed, int indexNeed)
    {
        if (!ReferenceEquals(texture, shapeTexture))
        {
            Flush();
            texture = shapeTexture;
        }

        if (vertexCount + vertexNeed > vertices.Length)
        {
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + vertexNeed));
        }

        if (indexCount + indexNeed > indices.Length)
        {
            Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount + indexNeed));
        }

        var first = vertexCount;
        vertexCount += vertexNeed;
        return first;
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices[indexCount++] = a;
        indices[indexCount++] = b;
        indices[indexCount++] = c;
    }

    private void Flush()
    {
        if (indexCount > 0 && texture is not null)
        {
            effect.Texture = texture;
            foreach (var pass in effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
                DrawCalls++;
            }
        }

        vertexCount = 0;
        indexCount = 0;
    }
}
