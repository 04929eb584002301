/*
 * Checks which sounds the game plays and at what volume, by running a game and collecting each
 * sound that Speakers.Played announces. A test drives SoundManager or a component, then compares
 * the collected list and the state of SoundManager.Source. Two bare nodes take the place of the on
 * and off pictures, and Enter swaps in nearly empty scenes.
 */
namespace TarviCricket.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<Sound> played = [];
    readonly Node onImage = new();
    readonly Node offImage = new();

    /// <summary>
    /// The field initialiser has already made the game by now, so the title music that began with
    /// it is not in the list.
    /// </summary>
    public SoundManagerTests() => Speakers.Played += played.Add;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_title_has_music_which_starts_again_only_after_a_stop()
    {
        Assert.True(SoundManager.Source.IsPlaying);
        SoundManager.PlayMainScore();
        Assert.Empty(played);

        SoundManager.StopMainScore();
        SoundManager.PlayCheer();
        SoundManager.PlayMainScore();
        Assert.Equal([Sounds.CrowdCheer, Sounds.MenuTune], played);
    }

    [Fact]
    public void Switched_off_the_game_stays_silent_across_a_restart_but_the_train_still_passes()
    {
        Toggle();
        Assert.Equal((0f, false, true), (SoundManager.Source.Volume, onImage.IsActive, offImage.IsActive));
        Assert.Equal(("End Screen - Button Tap", "Music off"), (game.Analytics[^1].Category, game.Analytics[^1].Action));

        game.Restart();
        // Listening begins anew after the restart, so that the empty list below shows silence and
        // not a lost handler.
        Speakers.Played += played.Add;
        var hasPassed = false;
        new TrainSound { Passing = () => hasPassed = true }.PlayTrainSound();

        Assert.False(SoundManager.Source.IsPlaying);
        Assert.Empty(played);
        Assert.True(hasPassed);
    }

    [Theory]
    [InlineData(SceneNames.Menu, true)]
    [InlineData(SceneNames.Match, false)]
    public void Switching_on_brings_back_the_music_except_in_a_match(string scene, bool hasMusic)
    {
        // With the music stopped beforehand, only the second toggle can be what starts it again.
        SoundManager.StopMainScore();
        Toggle();
        Enter(scene, new Node());

        Toggle();

        Assert.Equal((1f, hasMusic, true), (SoundManager.Source.Volume, SoundManager.Source.IsPlaying, onImage.IsActive));
    }

    [Fact]
    public void Coming_back_to_the_window_fades_the_sound_in_until_it_is_switched_off()
    {
        Enter(SceneNames.Menu, new Node());
        game.SetFocus(false);
        game.SetFocus(true);
        // The waits add up: 0 is expected after 1.1 s, 0.1 after 1.3 s and 0.2 after 2.25 s.
        foreach (var (seconds, volume) in new[] { (1.1, 0), (0.2, 0.1f), (0.95, 0.2f) })
        {
            game.Wait(seconds);
            Assert.Equal(volume, SoundManager.Source.Volume, tolerance: 0.001f);
        }

        // Switched off halfway through the fade; a fade that still ran would raise the volume
        // during the wait.
        Toggle();
        game.Wait(3);
        Assert.Equal(0, SoundManager.Source.Volume);
    }

    [Theory]
    [InlineData(ModesEnum.TournamentCup5, nameof(Sounds.DanceNight), 0.3f)]
    [InlineData(ModesEnum.TournamentCup6, nameof(Sounds.Procession), 0.45f)]
    [InlineData(ModesEnum.TournamentCup4, null, 0)]
    public void A_festival_is_heard_in_its_cup_except_in_a_pause_and_ends_with_the_match(ModesEnum mode, string? clip, float volume)
    {
        GameConstants.currentMode = mode;
        var ambience = new GameSoundManager();
        Enter(SceneNames.Match, new Node().With(ambience));
        // SingleOrDefault throws if two sounds were played, and gives null for the cup without a
        // festival.
        Assert.Equal(clip, played.SingleOrDefault()?.Name);

        // Pausing comes first, so the second round proves that the volume returns.
        foreach (var isPaused in new[] { true, false })
        {
            GameConstants.isPaused = isPaused;
            ambience.ToggleGameSound();
            Assert.Equal(isPaused ? 0 : volume, ambience.gameAudio.Volume);
        }

        Enter(SceneNames.Menu, new Node());
        Assert.False(ambience.gameAudio.IsPlaying);
    }

    void Toggle() => SoundManager.ToggleSound(onImage, offImage);

    /// <summary>Loads a bare scene under a real one's name, so that nothing else in it makes a sound.</summary>
    void Enter(string scene, Node content)
    {
        Stage.Register(scene, () => content);
        Stage.Load(scene);
        game.Step();
    }
}
