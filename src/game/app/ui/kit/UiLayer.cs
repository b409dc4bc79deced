namespace Mantis.Game;

/// <summary>The orders of the screen canvases, lowest first.</summary>
public static class UiLayer
{
    public const int Hud = 100;

    /// <summary>Gains that rise from a point of the garden: over the HUD, beneath every dialog.</summary>
    public const int WorldLabels = 120;
    public const int LoadingScreen = 150;
    public const int Dialogs = 200;

    /// <summary>For the parts of a HUD that stay bright over a dialog's dimming mask.</summary>
    public const int AboveDialogs = 250;

    public const int GuideTargets = 300;
    public const int GuideCutOuts = 310;
    public const int GuideOperationMask = 320;
    public const int GuideHand = 330;
    public const int GuideDialogue = 340;
    public const int GuideDelayMask = 350;
    public const int Rewards = 400;
    public const int Transition = 500;
    public const int Popup = 600;
    public const int LoadingCircle = 700;
    public const int Toasts = 800;
    public const int Debug = 900;
}
