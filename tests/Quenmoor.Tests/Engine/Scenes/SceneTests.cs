namespace Quenmoor.Tests.Engine.Scenes;

public sealed class SceneTests
{
    private readonly List<string> log = [];

    [Fact]
    public void All_wake_before_any_starts_and_a_frame_keeps_its_order()
    {
        using var scene = new Scene { Draw = () => log.Add("draw") };
        scene.Root.Add(new SceneObject
        {
            Components = { new Probe("a", log) },
            Children = { new SceneObject { Components = { new Probe("b", log) } } },
        });
        Tween.Delay(scene.Root, 0).Then(() => log.Add("tween"));
        scene.Post(() => log.Add("posted"));

        scene.Step(0.1f);

        Assert.Equal("a wake,a on,b wake,b on,posted,a start,b start,a update,b update,tween,a after,b after,draw", string.Join(',', log));
    }

    [Fact]
    public void Deactivation_stops_routines_but_not_tweens_and_destruction_stops_both()
    {
        using var scene = new Scene();
        foreach (string name in new[] { "hidden", "destroyed" })
        {
            var probe = scene.Root.Add(new SceneObject(name)).Add(new Probe(name, []));
            probe.After(0.15f, () => log.Add($"{name} routine"));
            Tween.Delay(probe.Object, 0.15f).Then(() => log.Add($"{name} tween"));
        }

        var hidden = scene.Root.Find("hidden")!;
        hidden.Active = false;
        hidden.Active = true;
        scene.Root.Find("destroyed")!.Destroy();
        Assert.Null(scene.Root.Find("destroyed"));
        Assert.Single(scene.All<Probe>());

        scene.Step(0.1f);
        scene.Step(0.1f);
        Assert.Equal(["hidden tween"], log);
        Assert.Single(scene.Root.Children);
    }

    [Fact]
    public void Failures_are_reported_and_the_frame_goes_on()
    {
        using var scene = new Scene();
        scene.Failed += error => log.Add(error.Message);
        var probe = scene.Root.Add(new Probe("a", []));
        probe.After(0, () => throw new InvalidOperationException("routine"));
        Tween.Delay(scene.Root, 0).Then(() => throw new InvalidOperationException("tween"));
        FailLater().Forget();

        scene.Step(0.1f);
        scene.Step(0.1f);

        Assert.Equal(["routine", "task", "tween"], log.Order());

        static async Task FailLater()
        {
            await Task.Yield();
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void A_reparented_object_keeps_its_place_in_the_world()
    {
        var hand = new SceneObject { LocalPosition = new(1, 2, 3), LocalAngles = new(20, 130, 310), LocalScale = new(2) };
        var thing = new SceneObject { LocalPosition = new(4, 0, -1), LocalAngles = new(61.9f, 93.07f, 297.15f) };

        thing.SetParent(hand, keepWorldPose: true);

        Assert.InRange(Vector3.Distance(thing.Position, new(4, 0, -1)), 0, 1e-4);
        Assert.InRange(Vector3.Distance(thing.Rotation.ToEuler(), new(61.9f, 93.07f, 297.15f)), 0, 1e-2);
        Assert.InRange(Vector3.Distance(Rotations.Euler(30, 90, 0).Apply(Vector3.UnitZ), new(0.866f, -0.5f, 0)), 0, 1e-3);
    }

    private sealed class Probe(string name, List<string> log) : Component
    {
        protected override void Wake() => log.Add($"{name} wake");

        protected override void OnEnable() => log.Add($"{name} on");

        protected override void Start() => log.Add($"{name} start");

        protected override void Update() => log.Add($"{name} update");

        protected override void AfterUpdate() => log.Add($"{name} after");
    }
}
