using TouchCare.Game.Scenes;
using TouchCare.Game.Shell;
using TouchCare.Game.Tests.Shell;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;

namespace TouchCare.Game.Tests.Play;

/// <summary>A level played from the menu's card and left by Next, as a player goes: the moves every scene's menu play test shares.</summary>
public static class MenuCards
{
    /// <summary>
    /// From the splash screen to the menu, then a press on the card at <paramref name="levelPosition"/> (opened
    /// as a finished earlier level would have opened it), through the loading bar and its advert into
    /// <paramref name="scene"/>. The host is built, not started.
    /// </summary>
    public static GameHost Open(GameHost host, int levelPosition, string scene)
    {
        host.World.Prefs.SetInt(PrefKeys.LevelButton(levelPosition), 1);
        host.World.Prefs.SetInt(PrefKeys.Level, levelPosition);
        host.Start(0);
        host.RunUntil(() => host.ActiveScene == MainMenuScene.Name, 15, "the menu");
        // The app-open advert may come up over the menu: the player closes it.
        host.Step(1f);
        if (host.AdNetwork.Window is not null) host.AdNetwork.CloseNow();
        host.Frames(3);

        host.ClickButton("LEVEL " + (levelPosition + 1));
        host.RunUntil(() => host.AdNetwork.Window is not null || host.ActiveScene == scene, 10, "the level's advert");
        if (host.AdNetwork.Window is not null)
        {
            host.AdNetwork.CloseNow();
            host.RunUntil(() => host.ActiveScene == scene, 3, "the level's scene");
        }
        host.Frames(2);
        return host;
    }

    /// <summary>Next on the finish panel: back to the menu through its bar (and its advert), "Level" raised and the next card open.</summary>
    public static void NextOpensTheNextCard(GameHost host, int position, int menuCount)
    {
        host.ClickButton("Next");
        host.RunUntil(() => host.ActiveScene == MainMenuScene.Name, 3, "back to the menu");
        host.RunUntil(() => host.AdNetwork.Window is not null || GameObject.Find("LoadingPanel") is not { activeInHierarchy: true }, 10, "the menu's bar");
        if (host.AdNetwork.Window is not null) host.AdNetwork.CloseNow();
        host.Frames(3);
        Assert.Equal(position + 1, host.World.Prefs.GetInt(PrefKeys.Level));
        if (position + 1 < menuCount)
        {
            Assert.True(host.World.Prefs.HasKey(PrefKeys.LevelButton(position + 1)), "the next card's key");
            Assert.False(host.Level(position + 1).lockObject!.activeSelf, "the next card is open");
        }
    }
}
