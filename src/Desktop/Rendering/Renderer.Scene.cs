using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Silk.NET.OpenGL;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

public sealed unsafe partial class Renderer
{
    void Expose(Exposure x, Vector3 eye, Matrix4x4 viewProjection, LightPick.Slot[] slots, Vector3 bounce)
    {
        DrawScene(x, eye, viewProjection, slots, bounce);
        if (FrameTrace.On) trace.Mark($"clear {x.Width}x{x.Height} ({Triangles} triangles)");
        Pass(highlights, x.Down[0], x.Scene);
        for (int i = 1; i < x.Down.Length; i++) Pass(shrink, x.Down[i], x.Down[i - 1]);
        for (int i = x.Down.Length - 2; i > 0; i--) Pass(grow, x.Up[i], i == x.Down.Length - 2 ? x.Down[^1] : x.Up[i + 1], x.Down[i].Color);
        Matrix4x4.Invert(viewProjection, out var unproject);
        SetLights(haze.Use(), eye, slots, bounce);
        haze.Set("uUnproject", unproject);
        for (int i = 0; i < 3; i++) Bind(3 + i, shadows.Maps[i].Color);
        Pass(haze, x.Haze, x.Scene.Depth, 0, default);
        Pass(mixGlow, x.Glow, x.Up[1].Color, x.Haze.Color, x.Glow.Texel);
        trace.Mark("glow and haze");
    }

    void DrawScene(Exposure x, Vector3 eye, Matrix4x4 viewProjection, LightPick.Slot[] slots, Vector3 bounce)
    {
        var (solid, clear) = Visible(viewProjection, eye);
        x.Scene.Use();
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Gl.Enable(GLEnum.DepthTest);
        Gl.Enable(GLEnum.CullFace);
        Gl.Disable(GLEnum.Blend);
        Gl.FrontFace(GLEnum.CW);
        SetLights(lit.Use(), eye, slots, bounce);
        SetMist(lit, gather.Mist);
        lit.Set("uViewProjection", viewProjection);
        for (int i = 0; i < 3; i++) Bind(2 + i, shadows.Maps[i].Color);
        Draws = Triangles = 0;
        DrawItems(solid);
        if (FrameTrace.On) trace.Mark($"solid {solid.Count}");
        Gl.Enable(GLEnum.Blend);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        Gl.DepthMask(false);
        DrawItems(clear);
        Gl.DepthMask(true);
        Gl.Disable(GLEnum.Blend);
        Gl.Disable(GLEnum.CullFace);
        Gl.Disable(GLEnum.DepthTest);
        Gl.FrontFace(GLEnum.Ccw);
    }

    /// <summary>
    /// Drops what is outside the view. Solids go nearest first by their far corner, which puts walls and floors last;
    /// glass and fades go farthest first, after them.
    /// </summary>
    (List<Piece> Solid, List<Piece> Clear) Visible(Matrix4x4 viewProjection, Vector3 eye)
    {
        var solid = new List<(Piece, float)>();
        var clear = new List<(Piece, float)>();
        void Consider(Piece piece)
        {
            var matrix = piece.Model * viewProjection;
            bool left = false, right = false, below = false, above = false, ahead = false;
            float far = float.MinValue;
            foreach (var corner in piece.Corners)
            {
                var c = Vector4.Transform(corner, matrix);
                left |= c.X > -c.W; right |= c.X < c.W; below |= c.Y > -c.W; above |= c.Y < c.W; ahead |= c.W > 0;
                far = MathF.Max(far, c.W);
            }
            if (!(left && right && below && above && ahead)) return;
            var m = piece.Material;
            if (!m.Transparent && m.Alpha >= 1) solid.Add((piece, far));
            else clear.Add((piece, -Vector3.DistanceSquared(Vector3.Transform((piece.Corners[0] + piece.Corners[7]) / 2, piece.Model), eye)));
        }
        foreach (var item in gather.Items)
        {
            if (item.Merged) continue;
            var mesh = cache.Mesh(item.Batch);
            Consider(new Piece(item.Batch.Material, mesh.Array, item.World, mesh.Corners, 0, mesh.Indices));
        }
        foreach (var piece in Merging.Pieces()) Consider(piece);
        return ([.. solid.OrderBy(s => s.Item2).Select(s => s.Item1)], [.. clear.OrderBy(s => s.Item2).Select(s => s.Item1)]);
    }

    void DrawItems(List<Piece> pieces) => DrawItems(pieces, lit);

    void DrawItems(List<Piece> pieces, Shader shader)
    {
        foreach (var piece in pieces)
        {
            var material = piece.Material;
            var (albedo, detail) = cache.Maps(material.Surface);
            uint feed = FeedOf(material);
            Bind(0, feed != 0 ? feed : albedo);
            shader.Set("uFeed", feed != 0 ? 1f : 0f);
            shader.Set("uBlackout", material.Blackout ? 1f : 0f);
            Bind(1, detail);
            shader.Set("uModel", piece.Model);
            shader.Set("uColor", material.Color);
            shader.Set("uOffset", material.Offset);
            shader.Set("uEmission", material.EmissionOn ? material.Emission : default);
            shader.Set("uUnder", material.Under);
            shader.Set("uFinish", new Vector3(material.Roughness, material.UnderMetal, material.Alpha));
            Gl.BindVertexArray(piece.Array);
            Gl.DrawElements(GLEnum.Triangles, (uint)piece.Count, GLEnum.UnsignedInt, (void*)(piece.First * sizeof(int)));
            Draws++;
            Triangles += piece.Count / 3;
        }
    }

    static void SetMist(Shader shader, Mist? mist)
    {
        if (mist == null)
        {
            shader.Set("uMistShape", new Vector4(0, 0, 0, 1));
            return;
        }
        var centre = mist.GameObject.Position;
        shader.Set("uMistMin", centre - mist.Extent);
        shader.Set("uMistMax", centre + mist.Extent);
        shader.Set("uMistColor", mist.Color);
        shader.Set("uMistShape", new Vector4(mist.Density, mist.Rising, mist.Floor, MathF.Max(mist.Falloff, 1)));
    }

    static void SetLights(Shader shader, Vector3 eye, LightPick.Slot[] slots, Vector3 bounce)
    {
        shader.Set("uEye", eye);
        shader.Set("uPower", bounce);
        shader.Set("uLightAt", Array.ConvertAll(slots, s => new Vector4(s.Position, (s.Light?.Radius ?? 1) * (s.Light?.Radius ?? 1))));
        shader.Set("uLightColor", Array.ConvertAll(slots, s => new Vector4(s.Light is { } l ? l.Color * l.Power : default, 0)));
        shader.Set("uLightAxis", Array.ConvertAll(slots, s => new Vector4(s.Axis, s.Light?.TwoEnded == true ? 1 : -1)));
        shader.Set("uLightCone", Array.ConvertAll(slots, s => new Vector4(s.Light?.Cone ?? new(-1, -1), s.Light?.Spill ?? 1, 0)));
    }
}
