namespace Mantis.Game;

/// <summary>Shows a progress as the width of a fill, and optionally as a percentage.</summary>
public sealed class ProgressBarComponent(Image progressBar, float progressBarWidth, Label? percentText = null)
    : Behaviour
{
    /// <param name="progress">From 0 to 1.</param>
    public void SetProgress(float progress)
    {
        progressBar.Node.Width = progressBarWidth * progress;
        percentText?.Text = $"{(int)(progress * 1000) / 10}%";
    }
}
