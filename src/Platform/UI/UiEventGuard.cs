using TouchCare.Platform.Core;

namespace TouchCare.Platform.UI;

/// <summary>Runs one listener so that its failure is logged and the next listener still runs.</summary>
internal static class UiEventGuard
{
    public static void Run(Action a)
    {
        if (World.HasCurrent) World.Current.Guard(a, null);
        else a();
    }
}
