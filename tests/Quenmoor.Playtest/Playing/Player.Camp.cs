namespace Quenmoor.Playtest;

// Getting about the camp: finding things on the screen, walking and gathering.
public sealed partial class Player
{
    private const int MostAttempts = 40;

    private static AvatarController Avatar => GameManager.Avatar!;

    /// <summary>Brings the bars back if they have hidden themselves.</summary>
    public void Stir()
    {
        if (MainController.IsUIActivated)
            return;

        Click(ScreenCentre);
        game.RunFor(seconds: 0.4f);
    }

    /// <summary>Walks to a spot, by as many clicks as it takes.</summary>
    public void WalkTo(Vector3 spot) => Persist($"reach {spot}", () => HasReached(spot), () =>
    {
        // A spot that is off the screen is approached by halves, and one that is hidden from another side.
        var aim = spot;
        for (int halvings = 0; halvings < 4 && BareGroundNear(aim) is null; halvings++)
            aim = (aim + Avatar.Object.Position) / 2;
        if (BareGroundNear(aim) is { } ground)
            ClickAndWait(ground);
        if (aim != spot || !HasReached(spot))
            LookAround();
    });

    /// <summary>Clicks a thing in the world, first turning the view or walking nearer until it can be seen.</summary>
    public void ClickOn(SceneObject thing)
    {
        int looks = 0;
        Persist($"see {thing}", () => VisibleSpotOf(thing) is not null, () =>
        {
            if (++looks % 4 == 0)
                StepTowards(thing.Position);
            else
                LookAround();
        });
        Stir();
        Click(VisibleSpotOf(thing) ?? thing.Position);
    }

    /// <summary>Whether a click could reach the thing without turning the view.</summary>
    public bool CanSee(SceneObject thing) => VisibleSpotOf(thing) is not null;

    /// <summary>Clicks the nearest item that carries a tag: the chair, the jug, the guitar or the fire.</summary>
    public void Use(string tag) => ClickOn(Nearest<Collider>(item => item.Object.Tag == tag)!.Object);

    /// <summary>Goes to the nearest fire and feeds it.</summary>
    public void LightTheFire(int branches)
    {
        OpenFireGauge();
        for (int i = 0; i < branches; i++)
            Press("Add fuel button");
    }

    /// <summary>Picks up branches or stones until the stock holds that many.</summary>
    public void Gather(ResourceCategory kind, int until)
    {
        bool IsEnough() => (kind == ResourceCategory.Stone ? ResourceManager.ResourceStone : ResourceManager.ResourceWood) >= until;
        while (!IsEnough())
            PickUp<Resource>(piece => piece.category == kind, IsEnough);
    }

    public void CollectGarbage(int pieces)
    {
        for (int i = 0; i < pieces; i++)
            PickUp<Garbage>(_ => true);
    }

    /// <summary>Fetches the nearest piece that suits, waiting for one to appear if need be, and lets its icons land.</summary>
    /// <param name="isEnough">Stops early: a click on the way may have picked up another piece, and filled the stock.</param>
    public void PickUp<T>(Func<T, bool> suits, Func<bool>? isEnough = null) where T : Collectable
    {
        T? piece = null;
        Persist($"pick up {typeof(T).Name}", () => piece is { IsDestroyed: true } || isEnough?.Invoke() is true, () =>
        {
            game.RunUntil(() => (piece = Nearest(suits)) is { IsStarted: true });
            if (!piece!.IsPickable)
            {
                StepTowards(piece.Object.Position);
                return;
            }

            ClickOn(piece.Object);
            WaitForAvatar();
        });
        game.RunFor(seconds: 0.8f);
    }

    /// <summary>Drags the view a good way round.</summary>
    public void LookAround()
    {
        var from = OpenView;
        float across = Input.ScreenSize.Y / 3;
        Drag(from, from + new Vector2(from.X > ScreenCentre.X ? -across : across, 0));
    }

    private static bool HasReached(Vector3 spot) => Maths.FlatDistance(Avatar.Object.Position, spot) < 1.2f;

    private T? Nearest<T>(Func<T, bool> suits) where T : Component =>
        game.Scene.All<T>().Where(suits).MinBy(thing => Vector3.Distance(thing.Object.Position, Avatar.Object.Position));

    private void OpenFireGauge() => Persist("open the fire's gauge", () => CanPress("Add fuel button"), () =>
    {
        Use(ItemTags.FirePlace);
        WaitForAvatar();
    });

    private void StepTowards(Vector3 place)
    {
        var here = Avatar.Object.Position;
        var spot = here + (place - here) / 2;
        Util.IsValidPosition(ref spot);
        WalkTo(spot);
        game.RunFor(seconds: 0.3f);
    }

    /// <summary>The spot itself, or else one that is a step beyond or beside whatever lies on it.</summary>
    private Vector3? BareGroundNear(Vector3 spot) => Enumerable.Range(0, 8)
        .Select(eighth => spot + Rotations.Yaw(45 * eighth).Apply(Vector3.UnitZ * 0.8f))
        .OrderByDescending(beside => Vector3.Distance(beside, Avatar.Object.Position))
        .Prepend(spot)
        .Select(candidate => (Vector3?)candidate)
        .FirstOrDefault(candidate => ClickReaches(candidate!.Value, hit => hit.Layer == GameLayers.Ground));

    private Vector3? VisibleSpotOf(SceneObject thing)
    {
        var parts = thing.Branch().Where(part => part.ActiveInHierarchy).ToHashSet();
        return parts.Select(part => Util.ComputeBounds(part).Centre)
            .Concat(thing.FindAll<BoxCollider>().Select(box => box.Object.ToWorld(box.centre)))
            .Select(spot => (Vector3?)spot)
            .FirstOrDefault(spot => ClickReaches(spot!.Value, parts.Contains));
    }

    private bool ClickReaches(Vector3 worldPoint, Func<SceneObject, bool> isWanted)
    {
        var shown = Camera.Main!.WorldToScreenPoint(worldPoint);
        var point = shown.AsVector2();
        var ray = Camera.Main.ScreenPointToRay(point);
        return shown.Z > 0 && point == Vector2.Clamp(point, Vector2.One, Input.ScreenSize - Vector2.One) && Canvas.WidgetAt(point) is null
            && (Raycaster.Cast(ray, GameLayers.RayLength, GameLayers.AnimalMask, out var hit)
                || Raycaster.Cast(ray, GameLayers.RayLength, GameLayers.TapMask, out hit))
            && isWanted(hit.Object);
    }

    private void ClickAndWait(Vector3 worldPoint)
    {
        Stir();
        Click(worldPoint);
        WaitForAvatar();
    }

    private void WaitForAvatar()
    {
        game.RunFor(seconds: 0.3f);
        game.RunUntil(() => !Avatar.IsAnyActionState(ActionState.Walk, ActionState.Run, ActionState.PickUp));
        game.RunFor(seconds: 0.3f);
    }

    private static void Persist(string aim, Func<bool> isDone, Action attempt)
    {
        for (int attempts = 0; !isDone(); attempts++)
        {
            if (attempts == MostAttempts)
                throw new TimeoutException($"The player could not {aim}, in {GameManager.State}.");
            attempt();
        }
    }
}
