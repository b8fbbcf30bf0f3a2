namespace Orindel.Art.Kit.Buttons;

/// <summary>Plays the click of the kit's buttons. Without one they are silent.</summary>
public interface IClickSound
{
    void PlayClick();
}
