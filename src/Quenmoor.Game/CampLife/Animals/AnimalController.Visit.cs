/*
 * Places an animal at a random point of a summon box and fades it in as it walks, and later sends
 * it to such a box, fades it out and destroys it. Departure takes two states: in Unsummon,
 * UpdateUnsummon waits for the arrival, then HideAnimal moves on to UnsummonDestroy and starts the
 * last fade. SetState refuses changes in both.
 */
namespace Quenmoor.Game.CampLife;

// Arriving and leaving.
public sealed partial class AnimalController
{
    private const float FadeSeconds = 3;
    private const float WalkInSeconds = 5;

    private Tween? fade;

    /// <summary>Fades in at a summon box and walks towards the avatar. The effect lasts as long as the fade.</summary>
    public void SummonAnimal(SceneObject? effect = null)
    {
        var arrival = SummonTargetPosition();
        ValidatePosition(ref arrival);
        Object.Position = arrival;
        FadeAnimal(from: 0, to: 1, () => effect?.Destroy());
        if (GameManager.Avatar?.Object.Position is not { } goal)
            return;

        Object.Rotation = Rotations.Look((goal - arrival).Flat());
        BeginWalkTo(goal, WalkInSeconds);
    }

    /// <summary>Hurries to a summon box and fades out there.</summary>
    public void UnsummonAnimal()
    {
        var exit = SummonTargetPosition();
        if (IsLeaving || !ValidatePosition(ref exit))
            return;

        // HasArrived measures from wanderTarget, so without this the old walk's target would
        // decide when the animal fades.
        wanderTarget = exit;
        RemoveHeartPin();
        CurrentState = AnimalState.Unsummon;
        GoTo(exit, FastestGait);
    }

    private void UpdateUnsummon()
    {
        if (HasArrived(within: heartPinDistance))
            HideAnimal();
    }

    private void HideAnimal()
    {
        // Leaving Unsummon keeps UpdateUnsummon from coming back here next frame and restarting
        // the fade.
        CurrentState = AnimalState.UnsummonDestroy;
        Halt(null);
        FadeAnimal(from: 1, to: 0, () => Util.SafeDestroy(Object));
    }

    private Vector3 SummonTargetPosition()
    {
        var boxes = liveEnv == AnimalLive.Sea ? GameManager.SeaSummonPositions : GameManager.LandSummonPositions;
        var box = boxes.Length > 0 ? Rng.Pick(boxes) : null;
        var share = Rng.InsideCircle();
        var point = new Vector3(share.X, 0, share.Y);
        // Half the scale turns the share into an offset from the box's middle: a share of 0.5
        // along x in a box scaled 4 there gives 1, before rotation.
        return box is null ? point : box.Position + box.Rotation.Apply(point * box.Scale / 2);
    }

    private void FadeAnimal(float from, float to, Action completion)
    {
        var materials = animalRenderer.Materials;
        // Set before the tween's first step, so a new arrival does not flash at its former
        // opacity.
        SetOpacity(from);
        fade?.Stop();
        fade = Tween.Value(Object, from, to, FadeSeconds, SetOpacity).Then(completion);

        void SetOpacity(float opacity)
        {
            for (int i = 0; i < materials.Count; i++)
                materials[i].SetFloat(Material.TextureImpact, opacity);
        }
    }
}
