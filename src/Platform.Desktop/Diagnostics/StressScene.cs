/*
 * Builds a repeatable load for timing the renderer. Definition only wraps Build in a delegate, so
 * the objects come into being when that delegate runs. The sprite count scales the sprites alone;
 * the lines, masks and particle systems cost the same at any count. After the build, Spin keeps
 * every sprite's rotation changing from update to update.
 */
using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Platform.Desktop.Diagnostics;

/// <summary>
/// A busy scene for measuring the window's drawing (--stress N): N rotating sprites, three mask groups
/// (a sprite mask and two masking lines), twenty 500-point lines and four particle systems.
/// </summary>
public static class StressScene
{
    public static SceneDefinition Definition(int sprites) => new("Stress", () => Build(sprites));

    private static void Build(int count)
    {
        var art = ArtLibrary.Shared;
        var pics = new[] { art.Sprite("common", "demo", "bubble"), art.Sprite("common", "demo", "star"), art.Sprite("common", "demo", "sponge") };
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // The fixed seed and the fixed order of three draws per sprite give sprite i the same
        // place and angle in every run, whatever the count.
        var rand = new Random(7);
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject($"sprite {i}");
            go.transform.localPosition = new Vector3(rand.NextSingle() * 7 - 3.5f, rand.NextSingle() * 12 - 6, 0);
            go.transform.localRotation = rand.NextSingle() * 360;
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.sprite = pics[i % 3];
                r.sortingOrder = i;
                // Integer division cuts the sprites into quarters: with 1000, 0-249 get group 0,
                // 250-499 group 1 (inside), 500-749 group 2 (outside), 750-999 group 3 (unmasked).
                // A count of 0 never reaches the division.
                r.maskGroup = i * 4 / count;
                r.maskInteraction = (i * 4 / count) switch { 1 => SpriteMaskInteraction.VisibleInsideMask, 2 => SpriteMaskInteraction.VisibleOutsideMask, _ => SpriteMaskInteraction.None };
            });
            go.AddComponent<Spin>(s => s.speed = 30 + i % 90);
        }
        new GameObject("mask").AddComponent<SpriteMask>(m => { m.sprite = pics[1]; m.maskGroup = 1; }).transform.localScale = new Vector3(4, 4, 1);
        for (var l = 0; l < 20; l++)
        {
            var line = new GameObject($"line {l}").AddComponent<LineRenderer>(r =>
            {
                r.startWidth = 0.05f; r.endWidth = 0.15f;
                r.color = new Color(l / 20f, 0.4f, 1 - l / 20f, 0.8f);
                r.actsAsMask = l >= 18;
                r.maskGroup = l == 18 ? 2 : 3;
                // Sprites use orders 0 to count - 1, so lines start at count and particles, at
                // count + 30, stay beyond the last line's count + 19.
                r.sortingOrder = count + l;
            });
            line.positionCount = 500;
            for (var p = 0; p < 500; p++)
                line.SetPosition(p, new Vector3(-3.4f + 6.8f * p / 499f, -5 + l * 0.5f + 0.3f * MathF.Sin(p * 0.1f + l), 0));
        }
        for (var s = 0; s < 4; s++)
        {
            var ps = new GameObject($"particles {s}").AddComponent<ParticleSystem>(p =>
            {
                p.emissionRate = 60; p.lifetime = 2; p.startSpeed = 3; p.spreadAngle = 60; p.gravity = 2;
                p.startColor = Color.white; p.endColor = new Color(1, 1, 1, 0); p.startSize = 0.3f; p.endSize = 0.1f;
                p.sortingOrder = count + 30;
            });
            ps.transform.localPosition = new Vector3(-2.7f + s * 1.8f, -5, 0);
        }
    }

    private sealed class Spin : Behaviour
    {
        public float speed;
        /// <summary>
        /// Scaling by deltaTime keeps the turning rate independent of frame rate.
        /// </summary>
        protected override void Update() => transform.Rotate(speed * GameTime.deltaTime);
    }
}
