using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The one stream of quads that everything is drawn with, in pixels. Colours are premultiplied, so a colour without opacity
/// adds light, and additive and ordinary drawing share one blend mode.
/// </summary>
internal sealed class Quads : IDisposable
{
    private const string WashSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 wash;
        out vec4 result;
        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * fragColor;
            result = mix(colour, vec4(wash.rgb * colour.a, colour.a), wash.a);
        }
        """;

    private static uint lastTexture;

    private readonly Shader washShader = Raylib.LoadShaderFromMemory(null, WashSource);
    private readonly int washUniform;
    private Colour wash;

    public Quads() => washUniform = Raylib.GetShaderLocation(washShader, "wash");

    /// <summary>How often the texture changed since the count was last set to 0: each change is a draw call of its own.</summary>
    public static int Switches { get; set; }

    /// <summary>
    /// The colour that what follows is washed toward, as far as its opacity goes. It has a shader of its own, so that nothing
    /// else pays for it.
    /// </summary>
    public void SetWash(Colour colour)
    {
        if (colour.A <= 0) colour = Colour.Clear;
        if (colour == wash) return;
        wash = colour;
        Raylib.EndShaderMode();
        if (colour.A <= 0) return;
        var uniform = new Vector4(colour.R, colour.G, colour.B, Math.Min(colour.A, 1));
        Raylib.SetShaderValue(washShader, washUniform, uniform, ShaderUniformDataType.Vec4);
        Raylib.BeginShaderMode(washShader);
    }

    /// <summary>A box placed by a matrix, showing the part of a texture that is given in its pixels.</summary>
    public static void Textured(in Texture2D texture, in Box texels, in Box box, in Matrix3x2 place, Colour tint, bool additive = false)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var (from, to) = (texels.Min / size, texels.Max / size);
        Begin(texture.Id);
        SetColour(tint, additive);
        Corner(from.X, from.Y, Vector2.Transform(box.Min, place));
        Corner(from.X, to.Y, Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), place));
        Corner(to.X, to.Y, Vector2.Transform(box.Max, place));
        Corner(to.X, from.Y, Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), place));
        Rlgl.End();
    }

    /// <summary>A convex part of a texture, from its corners in texels, laid as a fan of quads.</summary>
    public static void Cutout(in Texture2D texture, ReadOnlySpan<Vector2> corners, in Matrix3x2 place, Colour tint, bool additive = false)
    {
        var size = new Vector2(texture.Width, texture.Height);
        Begin(texture.Id);
        SetColour(tint, additive);
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, corners.Length - 1)]])
                Corner(corner.X / size.X, corner.Y / size.Y, Vector2.Transform(corner, place));
        }

        Rlgl.End();
    }

    /// <summary>Four corners with a colour each, from a white texel of a texture: the one that whatever is drawn around uses.</summary>
    public static void Shaded(in Texture2D texture, Vector2 white, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Colour> colours, bool additive = false)
    {
        Begin(texture.Id);
        for (var i = 0; i < corners.Length; i++)
        {
            SetColour(colours[i], additive);
            Corner(white.X, white.Y, corners[i]);
        }

        Rlgl.End();
    }

    public void Dispose() => Raylib.UnloadShader(washShader);

    private static void Begin(uint texture)
    {
        if (texture != lastTexture) (lastTexture, Switches) = (texture, Switches + 1);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    private static void SetColour(Colour colour, bool additive)
    {
        var opacity = Math.Clamp(colour.A, 0, 1);
        Rlgl.Color4ub(Byte(colour.R * opacity), Byte(colour.G * opacity), Byte(colour.B * opacity), Byte(additive ? 0 : opacity));
    }

    private static byte Byte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);

    private static void Corner(float u, float v, Vector2 at)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X, at.Y);
    }
}
