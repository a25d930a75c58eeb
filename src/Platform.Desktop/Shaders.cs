namespace TouchCare.Platform.Desktop;

/// <summary>Fragment shaders (GLSL 330, raylib's default vertex shader).</summary>
internal static class Shaders
{
    /// <summary>
    /// Multiplies alpha by the mask (or by 1 − mask, outside = 1) of the pixel under the fragment. The mask
    /// holds its coverage in red and covers the part of the target from maskOrigin (GL pixels, bottom-left)
    /// on, as large as the texture is; beyond it nothing is inside the mask.
    /// </summary>
    public const string Masked = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform float outside;
        uniform vec2 maskOrigin;
        out vec4 finalColor;
        void main()
        {
            ivec2 p = ivec2(gl_FragCoord.xy - maskOrigin);
            bool within = all(greaterThanEqual(p, ivec2(0))) && all(lessThan(p, textureSize(maskTexture, 0)));
            float m = abs(outside - (within ? texelFetch(maskTexture, p, 0).r : 0.0));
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
