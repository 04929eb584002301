namespace TarviCricket.Game.Match;

/// <summary>Bowls the batsman when the delivered ball reaches the stumps.</summary>
public sealed class StumpCollider : Component
{
    const int Standing = 0, Falling = 1;
    const float FallSeconds = 0.6f, LyingSeconds = 0.5f;

    readonly Sound hitSoundClip = Sounds.Stumps, fielderCheer = Sounds.FieldersCheer;

    public required Animator stumpAnimator { get; init; }

    public MatchPlay matchPlayer { get; set; } = null!;

    public void OnTriggerEnter(Projectile ball)
    {
        if (ball.Node.Name != Bowler.BallName)
            return;

        MatchPlay.isBowled = true;
        matchPlayer.oppTeam.CloseDelivery();
        Run(Fall());
        SoundManager.PlayStumpHit(hitSoundClip);
        SoundManager.PlayFielderSound(fielderCheer);
        matchPlayer.oppTeam.FielderAct(FielderActions.Rejoice);
    }

    IEnumerator<Wait> Fall()
    {
        stumpAnimator.SetInteger("Action", Falling);

        // The wicket is the innings' to take: new stumps bought during a pause must not save the batsman.
        matchPlayer.After(FallSeconds, matchPlayer.BatsmanOut);
        yield return Wait.Seconds(FallSeconds + LyingSeconds);

        stumpAnimator.SetInteger("Action", Standing);
        MatchPlay.isBowled = false;
    }
}
