using TouchCare.Platform.Core;

namespace TouchCare.Game.Ads;

/// <summary>The consent dialogue template the facade instantiates when consent is asked.</summary>
public static class ConsentDialogueTemplate
{
    public const string RootName = "ConsentDialogue";

    public static Prefab Create() => new(RootName, Build);

    private static GameObject Build()
    {
        var root = new GameObject(RootName);
        root.AddComponent<ConsentManager>(c => c.consentDialogue = root);
        return root;
    }
}
