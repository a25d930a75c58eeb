namespace TouchCare.Platform.Desktop;

/// <summary>Fragment shaders (GLSL 330, raylib's default vertex shader).</summary>
internal static class Shaders
{
    /// <summary>Multiplies alpha by the mask (or by 1 − mask, outside = 1) of the pixel under the fragment (the mask is as large as the target and holds its coverage in red).</summary>
    public const string Masked = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform float outside;
        out vec4 finalColor;
        void main()
        {
            float m = abs(outside - texelFetch(maskTexture, ivec2(gl_FragCoord.xy), 0).r);
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(c.rgb, c.a * m);
        }
        """;

    /// <summary>Writes solid white where the shape's alpha is above the cutoff (drawing a mask).</summary>
    public const string Cutoff = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        out vec4 finalColor;
        void main()
        {
            if (texture(texture0, fragTexCoord).a <= cutoff) discard;
            finalColor = vec4(1.0);
        }
        """;
}
