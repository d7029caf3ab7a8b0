/*
 * Fills the profile card on each showing, then follows the title and FP through their events. The
 * face and name have no event here, so a change of avatar while the card shows needs a call to
 * SetUserSprite.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The profile card: the player's face, name, garbage title and FP.</summary>
public sealed class ProfileController : ReadOut
{
    public required Label title;
    public required Label userName;
    public required AnimatingScoreText likeCount;
    public required Picture userImage;

    public override void OnInit()
    {
        OnTitleChanged(GarbageManager.StageTitle);
        // A balance below zero is shown as 0, so -1 reads as 0.
        likeCount.ShowScore(Math.Max(PointManager.FPoint, 0));
        SetUserSprite();
    }

    public void SetUserSprite() => PlayerFace.ShowOn(userImage, userName);

    public void OnTitleChanged(string text) => title.Text = text;

    public void OnFPChanged(long value) => likeCount.SetScore(value);

    public void CircularImageBtn()
    {
        AudioManager.PlayButtonClickSound();
        // Without a choice screen the click only makes its sound.
        MainController.AvatarChoiceUI?.ActivateObject(null);
    }

    protected override void Subscribe()
    {
        GarbageManager.AddTitleChangedListener(OnTitleChanged);
        PointManager.OnFPChanged += OnFPChanged;
    }

    protected override void Unsubscribe()
    {
        GarbageManager.RemoveTitleChangedListener(OnTitleChanged);
        PointManager.OnFPChanged -= OnFPChanged;
    }
}
