using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Collects textured, coloured triangles in design space and draws them in as few calls as the order allows: a
/// shape joins an earlier call on its texture (an atlas page, the glyph page) when it overlaps nothing drawn in
/// between (<see cref="RunPlanner"/>), so the picture is the one drawing every shape in order would give. Each
/// call is drawn inside the clip its shapes were given; a clip change sends nothing, so shapes on either side of
/// one still share calls where they do not touch. Everything goes out at <see cref="End"/>. Premultiplied alpha,
/// no culling (a mirrored picture has its corners the other way round), linear filtering.
/// </summary>
internal sealed class DrawBatch : IDisposable
{
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly RunPlanner planner = new();
    private readonly List<DrawRun> runs = [];

    /// <summary>The frame's clips so far, by number (0 is none), and what each leaves of design space.</summary>
    private readonly List<Rectangle?> clips = [];
    private readonly List<ShapeBounds> clipAreas = [];
    private int clip;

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
        clips.Clear();
        clipAreas.Clear();
        clips.Add(null);
        clipAreas.Add(default);
        clip = 0;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, DesignSpace.Width, DesignSpace.Height, 0, 0, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <summary>Draws the frame's calls.</summary>
    public void End()
    {
        Flush();

        // A frame whose last call was clipped leaves the scissor switched on in GL until some later call switches it
        // off, and the next frame's clear and first calls come before that: a scissor over the whole buffer keeps
        // them whole.
        device.ScissorRectangle = new Rectangle(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        device.RasterizerState = RasterizerState.CullNone;
    }

    /// <summary>Shapes from here on show only inside these back-buffer pixels; null lets them show everywhere again.</summary>
    public void Clip(Rectangle? scissor)
    {
        clip = clips.IndexOf(scissor);
        if (clip < 0)
        {
            clip = clips.Count;
            clips.Add(scissor);
            clipAreas.Add(InDesignSpace(scissor!.Value));
        }
    }

    /// <summary>A quad from its four corners: top left, top right, bottom left, bottom right.</summary>
    public void Quad(Texture2D quadTexture, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight, in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        if (RunFor(quadTexture, ShapeBounds.Of([topLeft, topRight, bottomLeft, bottomRight])) is not { } run)
        {
            return;
        }

        var first = run.Reserve(4, 6);
        var vertices = run.Vertices;
        vertices[first] = topLeft;
        vertices[first + 1] = topRight;
        vertices[first + 2] = bottomLeft;
        vertices[first + 3] = bottomRight;
        run.AddTriangle(first, first + 1, first + 2);
        run.AddTriangle(first + 1, first + 3, first + 2);
    }

    /// <summary>A triangle fan: the first vertex is the hub, the rest go round it.</summary>
    public void Fan(Texture2D fanTexture, ReadOnlySpan<VertexPositionColorTexture> fan)
    {
        if (fan.Length < 3)
        {
            return;
        }

        if (RunFor(fanTexture, ShapeBounds.Of(fan)) is not { } run)
        {
            return;
        }

        var first = run.Reserve(fan.Length, (fan.Length - 2) * 3);
        fan.CopyTo(run.Vertices.AsSpan(first));
        for (var i = 1; i < fan.Length - 1; i++)
        {
            run.AddTriangle(first, first + i, first + i + 1);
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

        var used = pairs[..(segments * 2 + 2)];
        if (RunFor(ribbonTexture, ShapeBounds.Of(used)) is not { } run)
        {
            return;
        }

        var first = run.Reserve(used.Length, segments * 6);
        used.CopyTo(run.Vertices.AsSpan(first));
        for (var s = 0; s < segments; s++)
        {
            var a = first + (s * 2);
            run.AddTriangle(a, a + 1, a + 2);
            run.AddTriangle(a + 1, a + 3, a + 2);
        }
    }

    public void Dispose() => effect.Dispose();

    /// <summary>
    /// The run a shape goes into, planned by the part of it its clip lets show; none when its clip hides all of it,
    /// since it would leave no pixel.
    /// </summary>
    private DrawRun? RunFor(Texture2D shapeTexture, ShapeBounds bounds)
    {
        if (clip != 0)
        {
            bounds = bounds.Intersect(clipAreas[clip]);
            if (bounds.IsEmpty)
            {
                return null;
            }
        }

        var index = planner.Place(shapeTexture, clip, bounds);
        if (index == runs.Count)
        {
            runs.Add(new DrawRun());
        }

        var run = runs[index];
        run.Texture ??= shapeTexture;
        return run;
    }

    private void Flush()
    {
        var applied = -1;
        for (var i = 0; i < planner.Count; i++)
        {
            var run = runs[i];
            if (run.IndexCount > 0 && run.Texture is not null)
            {
                if (planner.ClipOf(i) != applied)
                {
                    applied = planner.ClipOf(i);
                    Apply(clips[applied]);
                }

                effect.Texture = run.Texture;
                foreach (var pass in effect.CurrentTechnique.Passes)
                {
                    pass.Apply();
                    device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, run.Vertices, 0, run.VertexCount, run.Indices, 0, run.IndexCount / 3);
                    DrawCalls++;
                }
            }

            run.Clear();
        }

        planner.Clear();
    }

    /// <summary>The design-space rectangle of back-buffer pixels, through the viewport <see cref="Begin"/> maps design space onto.</summary>
    private ShapeBounds InDesignSpace(Rectangle pixels)
    {
        var view = device.Viewport;
        var across = DesignSpace.Width / (float)view.Width;
        var down = DesignSpace.Height / (float)view.Height;
        return new ShapeBounds((pixels.Left - view.X) * across, (pixels.Top - view.Y) * down, (pixels.Right - view.X) * across, (pixels.Bottom - view.Y) * down);
    }

    private void Apply(Rectangle? scissor)
    {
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
}
