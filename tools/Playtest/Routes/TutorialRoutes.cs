namespace TarviCricket.Playtest;

/// <summary>Ways through the tutorial.</summary>
public static class TutorialRoutes
{
    const float StrokePixels = 120;
    const double StrokeSeconds = 0.1;

    extension(GameDriver game)
    {
        public TutorialManager Tutorial =>
            Stage.Find<TutorialManager>() ?? throw new PlaytestException($"No tutorial is open. {game.Look()}");

        /// <summary>Makes every gesture that it asks for, from its first phase, and presses its last button.</summary>
        public void PlayTutorial()
        {
            game.WaitForScene(SceneNames.Tutorial);
            game.PlayHeldBall(phase: 1);
            game.WaitUntil(() => game.CanTap("SkipPhase02"));
            game.Tap("SkipPhase02");
            game.PlayHeldBall(phase: 3);
            game.PlayHeldBall(phase: 4);
            game.PlayHeldBall(phase: 5);
            game.WaitUntil(() => game.CanTap("FinishPhase07"));
            game.Tap("FinishPhase07");
        }

        public void WaitForHeldBall(int phase) => game.WaitUntil(() => game.Tutorial.Phase == phase && !TutorialManager.bBatsmanBusy);

        /// <summary>Waits for a phase's ball and makes the gesture that its hand shows.</summary>
        public void PlayHeldBall(int phase)
        {
            game.WaitForHeldBall(phase);
            var hand = game.Tutorial.phases[phase].Hand!.Children.OfType<HandGesture>().Single();
            game.Stroke(hand.Stroke == default ? default : Vector2.Normalize(hand.Stroke) * StrokePixels);
        }

        /// <summary>Drags so many pixels from the middle of the window.</summary>
        public void Stroke(Vector2 pixels)
        {
            var middle = GameWindow.Middle;
            game.Drag(middle, middle + pixels, StrokeSeconds);
        }
    }
}
