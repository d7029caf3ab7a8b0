namespace Quenmoor.Game.Building;

// The build: the avatar walks over, and three blows in a cloud of dust put the new item in the old one's place.
public sealed partial class SitePreset
{
    private const float SecondsToTakeTool = 0.3f;
    private const float SecondsToFirstStrike = 0.2f;
    private const float SecondsPerStrike = 0.45f;
    private const float SecondsForDustToSettle = 0.4f;
    private const float SecondsToStraighten = 0.1f;
    private const int ClearingStrike = 1;
    private const int LastStrike = 2;

    /// <summary>The size of the thing that the smoke hides at its natural scale.</summary>
    private const float SmokeSize = 2;

    private const float LeastSmokeScale = 0.55f;
    private const float MostSmokeScale = 1.4f;
    private const float SmokeLift = 0.35f;

    /// <summary>The camera's distance from the avatar at work, and what it adds for each metre of the item.</summary>
    private const float BuildDistance = 4;

    private const float BuildDistancePerMetre = 1.1f;
    private const float BuildDistancePerMetreUp = 2.5f;

    /// <summary>A build is running; level-ups and swaps are ignored until it is over.</summary>
    public bool IsAnimating { get; private set; }

    private void RunEffect(SiteItemParent parent, int index, Action onComplete)
    {
        if (GameManager.Avatar is not { } avatar)
            return;

        IsAnimating = true;
        SaveOutcome(parent, index);

        var item = parent.items[index];
        var smoke = RaiseSmoke(item);

        MainController.SetCameraToAvatar();
        MakeRoomInViewFor(item);
        Action? cameraWork = item.cameraPosition is { } view ? () => MainController.SetCameraTransform(view) : null;
        avatar.GoToWork(item, action => StartRoutine(BuildEffect(parent, action, item, smoke, End)), item.actionState, cameraWork);

        void End()
        {
            onComplete();
            MainController.SetCameraToAvatar();
            MainController.InitCameraRotation(active: true, once: true);
        }
    }

    private IEnumerator<Wait> BuildEffect(SiteItemParent parent, ActionState action, SiteItem item, SceneObject? smoke, Action onComplete)
    {
        yield return Wait.Seconds(SecondsToTakeTool);
        var tool = action is ActionState.Hammering or ActionState.HammeringWall or ActionState.WorkingWall
            ? AvatarController.InstantiateOnRightHand(ToolsManager.GetTool(Tools.CraftHammer))
            : null;
        yield return Wait.Seconds(SecondsToFirstStrike);

        for (int strike = 0; strike <= LastStrike; strike++)
        {
            Puff(smoke);
            AudioManager.PlayHammerSound(strike, parent.Object.Position);
            if (parent.partsName == TentName)
                TutorialRuin?.Object.Active = false;
            if (strike == ClearingStrike)
                parent.items.ForEach(old => old.Object.Active = false);
            if (strike == LastStrike)
                item.Object.Active = true;
            yield return Wait.Seconds(SecondsPerStrike);
        }

        yield return Wait.Seconds(SecondsForDustToSettle);
        Util.SafeDestroy(smoke);
        Util.SafeDestroy(tool);
        if (parent.rebuildNavMesh)
            MainController.NavigationSurface?.Rebuild();
        GameManager.Avatar?.BeginIdle();

        // The camera goes round to the avatar's face next, and would otherwise end up behind the new item.
        GameManager.Avatar?.TurnRound(parent.Object.Forward);
        yield return Wait.Seconds(SecondsToStraighten);

        parent.selectedItemID = item.siteItemID;
        item.isPurchased = true;
        IsAnimating = false;
        onComplete();
    }

    private SceneObject? RaiseSmoke(SiteItem item)
    {
        float scale = Math.Clamp(SizeOf(item) / SmokeSize, LeastSmokeScale, MostSmokeScale);
        var smoke = ToolsManager.ExplosionEffect?.Create(Object, Util.ComputeBounds(item.Object).Centre, Quaternion.Identity);
        smoke?.LocalScale *= scale;

        // The dust rises, so it starts below the middle; but not so low that the ground cuts it off.
        smoke?.LocalPosition = smoke.LocalPosition with { Y = Math.Max(smoke.LocalPosition.Y - SmokeLift * scale, SmokeLift * scale) };
        Puff(smoke);
        return smoke;
    }

    /// <summary>A new burst joins the dust that is still in the air.</summary>
    private static void Puff(SceneObject? smoke)
    {
        var dust = smoke?.Get<ParticleEffect>();
        dust?.Stop();
        dust?.Play();
    }

    private static float SizeOf(SiteItem item)
    {
        var extent = Util.ComputeBounds(item.Object).Size;
        return Math.Max(extent.Y, Math.Max(extent.X, extent.Z));
    }

    private static void MakeRoomInViewFor(SiteItem item)
    {
        float toSeeTheTop = BuildDistancePerMetreUp * Util.ComputeBounds(item.Object).Max.Y;
        MainController.StepCameraBack(Math.Max(BuildDistance + BuildDistancePerMetre * SizeOf(item), toSeeTheTop));
    }

    private void SaveOutcome(SiteItemParent parent, int index) =>
        SiteManager.SaveOutcome(SiteManager.Sites.First(site => site.preset == this), Outcome(parent, index));

    /// <summary>The record as it will be once the build is over.</summary>
    private SitePresetSerialize Outcome(SiteItemParent parent, int index)
    {
        var outcome = ToSitePresetSerialize();
        var part = outcome.SiteItemParents[unlockTargets.IndexOf(parent)];
        part.SelectedItemID = parent.items[index].siteItemID;
        part.SiteItems[index].isPurchased = true;
        return outcome;
    }
}
