namespace TarviCricket.Game.Teams;

/// <summary>The picture on a sound button. It follows the setting, which another panel may have changed.</summary>
public sealed class SoundSwitch : Widget
{
    readonly Image soundOnSprite, soundOffSprite;

    public SoundSwitch(float size) =>
        (soundOnSprite, soundOffSprite) = (Add(new Image("icons/sound-on", size)), Add(new Image("icons/sound-off", size)));

    public void Toggle() => SoundManager.ToggleSound(soundOnSprite, soundOffSprite);

    protected override void OnFrame()
    {
        soundOnSprite.SetActive(GameConstants.soundsEnabled);
        soundOffSprite.SetActive(!GameConstants.soundsEnabled);
    }
}
