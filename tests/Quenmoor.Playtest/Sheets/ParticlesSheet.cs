/*
 * Builds one exhibit for each value of the ParticleShape enum, so a new shape joins the sheet
 * without a change here.
 */
namespace Quenmoor.Playtest.Sheets;

/// <summary>Every particle shape, rising past a post.</summary>
public sealed class ParticlesSheet : Sheet
{
    protected override int Columns => 5;

    protected override int CellWidth => 300;

    /// <summary>
    /// Each shape gets its own post and effect. A rate of 6 over a lifetime of 1.6 keeps about ten
    /// particles up at once.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits() =>
        from shape in Enum.GetValues<ParticleShape>()
        let post = new Model().Cylinder(Palette.Timber, radius: 0.08, height: 1.6, at: (0.6, 0, -0.6)).Blob(Palette.Rock, radius: 0.3)
        let effect = new ParticleEffect
        {
            Shape = shape,
            Rate = 6,
            Speed = 1,
            Lifetime = 1.6f,
            Size = 0.35f,
            Emitter = Emitter.Cone(radius: 0.3f, degrees: 20),
            Tints = [Palette.Coral, Palette.Sun, Palette.Blue],
        }
        select new Exhibit(shape.ToString(), new SceneObject { Components = { new MeshRenderer(post.ToMesh()), effect } }) { Seconds = 2 };
}
