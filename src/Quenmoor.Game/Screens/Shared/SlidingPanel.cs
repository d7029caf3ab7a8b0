namespace Quenmoor.Game.Screens;

/// <summary>
/// A bar or side panel that slides in when its object is enabled, and slides out before it hides.
/// A request that arrives during a slide is carried out when the slide ends; the last one wins.
/// </summary>
public abstract class SlidingPanel : Component
{
    /// <summary>The parts that slide, each laid out in its shown place.</summary>
    public required Slide[] slides;

    public bool isInitEnable;

    private bool isClosing;
    private bool isOpenRequested;
    private bool? nextRequest;

    public bool IsAnimating => slides[^1].IsMoving;

    /// <summary>Shown, or on its way in.</summary>
    public bool IsOpen => Object.Active && !isClosing;

    /// <summary>How the panel ends up once its slide, and any request that waits for it, are over.</summary>
    protected bool WillBeOpen => nextRequest ?? IsOpen;

    protected virtual bool IsShownAtStart => isInitEnable;

    protected virtual Ease SlideEase => Ease.OutQuad;

    public virtual void OpenUI(bool isOpen)
    {
        isOpenRequested = isOpen;
        if (IsAnimating)
            Postpone(isOpen);
        else if (isOpen)
            Object.Active = true;
        else
            Close();
    }

    /// <summary>Hides without a slide, or shows without waiting for a running one.</summary>
    public void OpenAtOnce(bool isOpen)
    {
        isOpenRequested = isOpen;
        Postpone(IsOpen);
        if (isClosing || !isOpen)
            Object.Active = false;
        Object.Active = isOpen;
    }

    protected override void Start()
    {
        if (isOpenRequested)
            SlideIn();
        else
            Object.Active = IsShownAtStart;
    }

    protected override void OnEnable()
    {
        if (IsStarted)
            SlideIn();
    }

    protected override void OnDisable()
    {
        foreach (var slide in slides)
            slide.Jump(isShown: true);

        // A parent that is switched off cuts a slide short; the panel still ends as it was last asked to.
        bool wasClosing = isClosing, staysOpen = nextRequest ?? !isClosing;
        (isClosing, nextRequest) = (false, null);
        if (!staysOpen)
            Object.Active = false;
        if (wasClosing)
            OnClosed();
    }

    /// <summary>The panel has been enabled and begins to slide in. Not called for the enabling at the start of the scene.</summary>
    protected virtual void OnOpening()
    {
    }

    /// <summary>A request to hide is being carried out, even if the panel is hidden already.</summary>
    protected virtual void OnClosing()
    {
    }

    /// <summary>The panel has slid out and is hidden.</summary>
    protected virtual void OnClosed()
    {
    }

    /// <summary>Slides off the screen, or back, while staying open: for a panel that makes way for a while.</summary>
    protected void SlideTo(bool isShown)
    {
        (isClosing, nextRequest) = (false, null);
        StartSlides(isShown);
    }

    /// <summary>A panel that is about to close takes no more clicks: what they started would outlast its mode.</summary>
    private void Postpone(bool isOpen)
    {
        nextRequest = isOpen == IsOpen ? null : isOpen;
        foreach (var slide in slides)
            slide.Lock(!isOpen);
    }

    private void SlideIn()
    {
        foreach (var slide in slides)
            slide.Jump(isShown: false);
        StartSlides(isShown: true);
        OnOpening();
    }

    private void Close()
    {
        if (IsStarted && Object.ActiveInHierarchy)
        {
            isClosing = true;
            StartSlides(isShown: false);
        }
        else if (IsStarted)
        {
            Object.Active = false;
        }

        OnClosing();
    }

    private void StartSlides(bool isShown)
    {
        Tween? last = null;
        foreach (var slide in slides)
            last = slide.Start(isShown, SlideEase);
        last?.Then(EndSlide);
    }

    private void EndSlide()
    {
        bool? request = nextRequest;
        nextRequest = null;
        if (isClosing)
            Object.Active = false;

        if (request == true)
            Object.Active = true;
        else if (request == false)
            Close();
    }
}
