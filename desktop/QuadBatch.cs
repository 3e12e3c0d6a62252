using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Num = System.Numerics;

namespace PictureHunt.Desktop;

/// <summary>
/// Draws textured quads given by their four corners in screen pixels (origin bottom-left, y up), so any placement
/// a transform gives (mirrors, rotations, skews from parents) is drawn exactly. Quads sharing a texture go to the GPU
/// together. Text glyphs from FontStashSharp pass through <see cref="TextTransform"/> first.
/// </summary>
public sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 4096;

    private readonly BasicEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] indices = new short[MaxQuads * 6];
    private Texture2D? texture;
    private int quads;

    public QuadBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (var q = 0; q < MaxQuads; q++)
        {
            var v = (short)(q * 4);
            var i = q * 6;
            (indices[i], indices[i + 1], indices[i + 2], indices[i + 3], indices[i + 4], indices[i + 5]) =
                (v, (short)(v + 1), (short)(v + 2), v, (short)(v + 2), (short)(v + 3));
        }
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Maps FontStashSharp's text space (y down) to screen pixels for the text being drawn.</summary>
    public Num.Matrix3x2 TextTransform { get; set; } = Num.Matrix3x2.Identity;

    /// <summary>Starts a frame's drawing onto a screen of this size.</summary>
    public void Begin(int width, int height)
    {
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, 0, height, -1, 1);
        GraphicsDevice.BlendState = BlendState.AlphaBlend;
        GraphicsDevice.DepthStencilState = DepthStencilState.None;
        GraphicsDevice.RasterizerState = RasterizerState.CullNone;
        GraphicsDevice.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <summary>
    /// One quad: corners bottom-left, bottom-right, top-right, top-left in screen pixels; the texture part from
    /// (u0, v0) at its top-left to (u1, v1); colour premultiplied.
    /// </summary>
    public void Draw(Texture2D tex, Num.Vector2 bl, Num.Vector2 br, Num.Vector2 tr, Num.Vector2 tl,
        float u0, float v0, float u1, float v1, Color color)
    {
        var i = Reserve(tex);
        vertices[i] = new VertexPositionColorTexture(new Vector3(bl.X, bl.Y, 0), color, new Vector2(u0, v1));
        vertices[i + 1] = new VertexPositionColorTexture(new Vector3(br.X, br.Y, 0), color, new Vector2(u1, v1));
        vertices[i + 2] = new VertexPositionColorTexture(new Vector3(tr.X, tr.Y, 0), color, new Vector2(u1, v0));
        vertices[i + 3] = new VertexPositionColorTexture(new Vector3(tl.X, tl.Y, 0), color, new Vector2(u0, v0));
    }

    public void DrawQuad(Texture2D tex, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        var i = Reserve(tex);
        vertices[i] = Placed(bottomLeft);
        vertices[i + 1] = Placed(bottomRight);
        vertices[i + 2] = Placed(topRight);
        vertices[i + 3] = Placed(topLeft);
    }

    /// <summary>Sends what is queued to the GPU; call before anything else draws and at the end of the frame.</summary>
    public void Flush()
    {
        if (quads == 0 || texture is null) return;
        effect.Texture = texture;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            GraphicsDevice.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
        }
        quads = 0;
    }

    public void Dispose() => effect.Dispose();

    private int Reserve(Texture2D tex)
    {
        if (tex != texture || quads == MaxQuads)
        {
            Flush();
            texture = tex;
        }
        return quads++ * 4;
    }

    private VertexPositionColorTexture Placed(VertexPositionColorTexture v)
    {
        var p = Num.Vector2.Transform(new Num.Vector2(v.Position.X, v.Position.Y), TextTransform);
        v.Position = new Vector3(p.X, p.Y, 0);
        return v;
    }
}
