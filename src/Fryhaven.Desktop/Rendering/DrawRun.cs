using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>The triangles of one draw call: all on one texture, in the order they were drawn. Kept from frame to frame.</summary>
internal sealed class DrawRun
{
    public Texture2D? Texture { get; set; }

    public VertexPositionColorTexture[] Vertices { get; private set; } = new VertexPositionColorTexture[1024];

    public int[] Indices { get; private set; } = new int[1536];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Room for a shape's vertices and indices; returns where its first vertex goes.</summary>
    public int Reserve(int vertexNeed, int indexNeed)
    {
        if (VertexCount + vertexNeed > Vertices.Length)
        {
            var grown = Vertices;
            Array.Resize(ref grown, Math.Max(grown.Length * 2, VertexCount + vertexNeed));
            Vertices = grown;
        }

        if (IndexCount + indexNeed > Indices.Length)
        {
            var grown = Indices;
            Array.Resize(ref grown, Math.Max(grown.Length * 2, IndexCount + indexNeed));
            Indices = grown;
        }

        var first = VertexCount;
        VertexCount += vertexNeed;
        return first;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices[IndexCount++] = a;
        Indices[IndexCount++] = b;
        Indices[IndexCount++] = c;
    }

    public void Clear()
    {
        Texture = null;
        VertexCount = 0;
        IndexCount = 0;
    }
}
