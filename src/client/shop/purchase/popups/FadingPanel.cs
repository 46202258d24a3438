using System.Collections;

namespace Vantorra.Client.Shop;

/// <summary>A part of the purchase popups that fades in and out with the fader on its node.</summary>
public abstract class FadingPanel : Component
{
    const float FADE_DURATION = 0.25f;

    Routine? hiding;

    CanvasGroupFader _fader => this.Require<CanvasGroupFader>();

    public void Show()
    {
        StopRoutine(hiding);
        Node.SetActive(true);
        _fader.FadeIn(FADE_DURATION);
    }

    public void Hide()
    {
        if (Node.IsActiveInTree)
        {
            StopRoutine(hiding);
            hiding = StartRoutine(FadeOut());
        }
    }

    public void HideInstantly()
    {
        this.Require<AlphaGroup>().Alpha = 0;
        Node.SetActive(false);
    }

    IEnumerator FadeOut()
    {
        yield return _fader.FadeTo(0, FADE_DURATION);
        Node.SetActive(false);
    }
}
