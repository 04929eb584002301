namespace TarviCricket.Playtest;

public enum Skill { Sharp, Regular, Coached, Beginner, Blind, Idle }

/// <summary>
/// Bats by swipes alone: it reads the ball's line, aims at the best moment or at the cue that the game teaches, and is out by
/// a normal error.
/// </summary>
public sealed class Bot(GameDriver game, Skill skill)
{
    /// <summary>The blind bot swings at some moment of this long after the ball leaves the hand.</summary>
    const float BlindSeconds = 1;

    /// <summary>The standard deviation of the timing, in real seconds.</summary>
    static readonly IReadOnlyDictionary<Skill, float> Errors = new Dictionary<Skill, float>
    {
        [Skill.Sharp] = 0.035f,
        [Skill.Regular] = 0.07f,
        [Skill.Coached] = 0.07f,
        [Skill.Beginner] = 0.12f,
    };

    // Its own dice, so that it does not disturb the game's.
    readonly Random dice = new((int)Time.Frame);

    /// <summary>The stroke that suits a ball's line and height.</summary>
    public static BatsmanShots StrokeFor(Delivery ball) => (ball.Line, ball.Height) switch
    {
        ( < 0, > 0.8f) => BatsmanShots.Hook,
        ( < 0, _) => BatsmanShots.OnDrive,
        ( <= 0.4f, _) => BatsmanShots.StraightDrive,
        (_, > 0.8f) => BatsmanShots.SquareCut,
        _ => BatsmanShots.CoverDrive,
    };

    /// <summary>Bats until the match waits for the player or its scene is gone.</summary>
    public void Bat()
    {
        // A match that has just been started is still behind its loading screen.
        game.WaitUntil(() => Stage.Find<MatchPlay>() is not null, atMostSeconds: 0.1, what: "a match to bat in");
        var match = game.Match();
        bool IsHalted() => !match.IsEnabled || Time.Scale == 0;
        while (!IsHalted())
        {
            game.Step();
            game.WaitUntil(() => IsHalted() || match.IsBallJustBowled(), what: "the next ball");
            if (skill != Skill.Idle && !IsHalted())
                Face(match);
        }
    }

    void Face(MatchPlay match)
    {
        if (skill == Skill.Blind)
        {
            game.SwipeAt(match, dice.NextSingle() * BlindSeconds, dice.GetItems([.. Swing.All.Keys], 1)[0]);
            return;
        }

        var ball = Deliveries.All[OpponentTeamManager.ballID];
        var error = Normal() * Errors[skill] * MatchPlay.PlaySpeed;
        if (skill == Skill.Coached)
            game.SwipeAsTheBallReachesTheBat(match, StrokeFor(ball), late: error);
        else
            game.SwipeAt(match, ball.BestMoment() + error, StrokeFor(ball));
    }

    float Normal() => MathF.Sqrt(-2 * MathF.Log(1 - dice.NextSingle())) * MathF.Cos(MathF.Tau * dice.NextSingle());
}
