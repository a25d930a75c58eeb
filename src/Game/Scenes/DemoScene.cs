/*
 * Puts one camera with a plain backdrop colour and five sprites from the shared art library into
 * the scene, each sprite through the same placing helper; no reference to them is kept or
 * returned.
 */
using System.Numerics;
using TouchCare.Platform.Art;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;

namespace TouchCare.Game.Scenes;

/// <summary>A stand-in first scene until the splash is built: a camera and a few sprites of the common art.</summary>
public static class DemoScene
{
    public static void Build()
    {
        var art = ArtLibrary.Shared;
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>(c => c.backgroundColor = Color.Hex("#fbe3d3"));
        Place(art.Sprite("common", "demo", "sponge"), new Vector3(0, -2.5f, 0), 0, 2f);
        Place(art.Sprite("common", "demo", "star"), new Vector3(0, 1.5f, 0), 10, 2.5f);
        Place(art.Sprite("common", "demo", "bubble"), new Vector3(-2, 3.8f, 0), -15, 1f);
        Place(art.Sprite("common", "demo", "bubble"), new Vector3(2.2f, 4.5f, 0), 0, 0.7f);
        Place(art.Sprite("common", "demo", "bubble"), new Vector3(1.6f, -0.6f, 0), 0, 0.5f);
    }

    private static void Place(Sprite sprite, Vector3 at, float rotation, float scale)
    {
        // The object is named after its sprite, so the three bubbles share one name and a lookup
        // by name cannot tell them apart.
        var go = new GameObject(sprite.name);
        go.transform.localPosition = at;
        go.transform.localRotation = rotation;
        // One factor for x and y keeps the picture's proportions: the bubbles use the same sprite
        // at 1, 0.7 and 0.5.
        go.transform.localScale = new Vector3(scale, scale, 1);
        go.AddComponent<SpriteRenderer>(r => r.sprite = sprite);
    }
}
