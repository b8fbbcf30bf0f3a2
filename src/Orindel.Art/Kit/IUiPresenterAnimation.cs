namespace Orindel.Art.Kit;

/// <summary>A component beside a presenter that animates its view in and out, calling back once each time.</summary>
public interface IUiPresenterAnimation
{
    void PlayOpenAnimation(Action animationComplete);

    void PlayCloseAnimation(Action animationComplete);
}
