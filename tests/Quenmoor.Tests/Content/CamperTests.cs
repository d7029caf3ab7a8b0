/*
 * Measures the campers' meshes and the clips of the first camper's figure. The clip tests pose
 * that one figure at chosen times and read its joints, so a pose must be shown before a position
 * is read.
 */
namespace Quenmoor.Tests.Content;

public sealed class CamperTests
{
    private readonly CamperFigure figure = Camper.All[0].CreateFigure();

    [Fact]
    public void Every_camper_is_light_enough_to_draw()
    {
        // Single also demands that each figure has exactly one mesh renderer; the triangles of its
        // parts are added up.
        Assert.All(Camper.All, camper =>
        {
            var renderer = camper.CreateFigure().FindAll<MeshRenderer>().Single();
            Assert.InRange(Enumerable.Range(0, renderer.PartCount).Sum(part => renderer.GetPart(part).Mesh.TriangleCount), 1000, 3300);
        });
    }

    [Theory]
    [InlineData("Walk", AvatarClips.WalkSpeed, 0.27f)]
    [InlineData("WalkWithBag", AvatarClips.WalkSpeed, 0.27f)]
    [InlineData("Run", AvatarClips.RunSpeed, 0.11f)]
    public void A_planted_foot_stays_where_it_is_on_the_ground(string clip, float speed, float plantedSeconds)
    {
        var foot = figure.Find("Left leg, end")!;
        // The clip plays on the spot, so a planted foot slides back as fast as the body should
        // advance. Adding speed times seconds cancels that; what remains over the 11 samples is
        // the slip.
        var places = Enumerable.Range(0, 11).Select(i => plantedSeconds * i / 10).Select(seconds =>
        {
            figure.Animator.ShowPose(clip, seconds);
            return foot.Position.Z + speed * seconds;
        }).ToList();
        Assert.InRange(places.Max() - places.Min(), 0, 0.02);
    }

    [Fact]
    public void No_clip_makes_a_limb_jump_or_sink_into_the_ground()
    {
        const float Frame = 1 / 240f;
        var limbs = figure.Branch().Where(joint => joint.Name.EndsWith(", end") || joint.Name.EndsWith(", lower")).ToArray();
        Assert.All(figure.Animator.Clips, clip =>
        {
            figure.Animator.ShowPose(clip.Name, 0);

            // A little past the end, which covers the seam of a loop.
            for (float seconds = Frame; seconds < clip.Length + 2 * Frame; seconds += Frame)
            {
                // Both poses use the same joints, so the old positions are copied before the next
                // pose overwrites them.
                var before = limbs.Select(limb => limb.Position).ToArray();
                figure.Animator.ShowPose(clip.Name, seconds);
                foreach (var (limb, earlier) in limbs.Zip(before))
                {
                    Assert.True(Vector3.Distance(limb.Position, earlier) < 0.03f && limb.Position.Y > 0.02f,
                        $"{clip.Name}: {limb.Name} at {seconds} s");
                }
            }
        });
    }
}
