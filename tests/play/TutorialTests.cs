using Mantis.Game;

namespace Mantis.Tests;

public class TutorialTests
{
    [Fact]
    public void Explore()
    {
        using var game = GameDriver.Start(new() { HasTutorial = true });
        try
        {
            game.FollowTutorial(() => false, within: 200, onStep: id => game.Picture($"Tutorial-{id}"));
        }
        finally
        {
            Console.Error.WriteLine(
                "SEEN " + string.Join(",", game.StepsSeen) + " at " + game.Director.mCurGuide?.mGuideID
            );
        }
    }
}
