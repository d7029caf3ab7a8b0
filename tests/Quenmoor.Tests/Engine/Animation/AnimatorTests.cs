/*
 * Drives an Animator through a small graph of empty or one-joint clips and checks which clip
 * plays, which events it raises and how the joint moves. The constructor attaches the animator to
 * the joint and records raised events as name and index in a shared list. Time passes only when a
 * test steps the scene, mostly through Run, so triggers and bools set between steps take effect
 * together.
 */
namespace Quenmoor.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Knock lists its events out of time order, with one at the very start and one at the very
    /// end. Their indices give the order in which they should come. Walk moves the joint by 1 along
    /// x, so blending shows in its position.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph(Clip.Loop("Idle", 1, (_, _) => { }))
        .While("isWalking", Clip.Loop("Walk", 0.1, (pose, _) => pose.Move(0, x: 1), new ClipEvent(0, "Step")))
        .On("Knock", Clip.Once("Knock", 0.5, (_, _) => { }, new(0.5, "Knock", 3), new(0, "Knock", 1), new(0.01, "Knock", 2)))
        .On("Sit", Clip.Once("SitDown", 0.5, (_, _) => { }), then: Clip.Loop("Seated", 1, (_, _) => { }));

    private readonly Scene scene = new();
    private readonly SceneObject joint = new() { LocalPosition = Vector3.UnitY };
    private readonly Animator animator;
    private readonly List<string> events = [];

    public AnimatorTests()
    {
        animator = scene.Root.Add(joint).Add(new Animator(Graph, [joint]));
        animator.EventRaised += (name, index) => events.Add($"{name} {index}");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(61)]
    [InlineData(240)]
    public void Every_event_comes_once_and_in_order_at_any_frame_rate(int frameRate)
    {
        animator.SetTrigger("Knock");
        Run(seconds: 2, frameRate);
        Assert.Equal(["Knock 1", "Knock 2", "Knock 3"], events);
        Assert.Equal("Idle", animator.Playing.Name);

        // So fast that a slow frame holds more than a whole loop.
        events.Clear();
        // One second at this speed is 3.05 seconds of clip, or 30.5 rounds of 0.1. Step sits at
        // time 0, so it comes at the start of 31 rounds. At 20 frames a second, a single frame
        // covers 0.1525 seconds.
        animator.Speed = 3.05f;
        animator.SetBool("isWalking", true);
        Run(seconds: 1, frameRate);
        Assert.Equal(31, events.Count);
    }

    [Fact]
    public void Setting_a_trigger_to_false_withdraws_it_or_ends_its_loop()
    {
        // No step runs between setting and withdrawing, so Knock must never raise even its event
        // at time 0.
        animator.SetTrigger("Knock");
        animator.SetBool("Knock", false);
        animator.SetTrigger("Sit");
        Run(seconds: 3);
        Assert.Equal("Seated", animator.Playing.Name);
        Assert.Empty(events);

        animator.SetBool("Sit", false);
        Run(seconds: 0.1f);
        Assert.Equal("Idle", animator.Playing.Name);
    }

    [Fact]
    public void A_bool_cuts_a_triggered_clip_short_only_when_it_comes_on()
    {
        animator.SetTrigger("Sit");
        Run(seconds: 0.1f);
        animator.SetBool("isWalking", true);
        Run(seconds: 0.1f);
        Assert.Equal("Walk", animator.Playing.Name);

        // The bool is already on, so Knock plays out: after 0.4 of its 0.5 seconds it still runs,
        // and at 0.6 Walk is back.
        animator.SetTrigger("Knock");
        Run(seconds: 0.4f);
        Assert.Equal("Knock", animator.Playing.Name);
        Run(seconds: 0.2f);
        Assert.Equal("Walk", animator.Playing.Name);
    }

    [Fact]
    public void A_change_of_clip_never_jumps_even_in_the_middle_of_a_fade()
    {
        // Six frames are 0.1 seconds and three are 0.05, so the later changes are meant to arrive
        // before the fade has settled. The last stretch is long enough to finish.
        foreach (var (isWalking, frames) in new[] { (true, 6), (false, 3), (true, 30) })
        {
            animator.SetBool("isWalking", isWalking);
            for (int frame = 0; frame < frames; frame++)
            {
                var before = joint.LocalPosition;
                scene.Step(1 / 60f);
                Assert.InRange(Vector3.Distance(before, joint.LocalPosition), 0, 0.15);
            }
        }

        // The joint's resting place (0, 1, 0) plus Walk's full move of 1 along x.
        Assert.Equal(new Vector3(1, 1, 0), joint.LocalPosition);
    }

    public void Dispose() => scene.Dispose();

    private void Run(float seconds, int frameRate = 60)
    {
        // Rounding keeps a product such as 0.1 × 60 from gaining a frame through float error.
        for (int frame = 0; frame < MathF.Round(seconds * frameRate); frame++)
            scene.Step(1f / frameRate);
    }
}
