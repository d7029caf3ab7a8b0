namespace Quenmoor.Playtest.Sheets;

/// <summary>Every animal, standing and in mid-stride.</summary>
public sealed class AnimalsSheet : Sheet
{
    protected override int Columns => 7;

    /// <summary>An animal held still, a share of the way through one of its moves.</summary>
    public static Exhibit Posed(Species species, string caption, string move, float share)
    {
        var body = species.CreateBody();
        var animator = body.Get<Animator>()!;
        animator.ShowPose(move, share * animator.ClipLength(move));
        return new(caption, body) { Pitch = 16, Ground = species.Habitat == AnimalLive.Sea ? Palette.Shallows : Palette.Grass };
    }

    protected override IEnumerable<Exhibit> Exhibits() =>
        Species.All.Chunk(Columns).SelectMany(row => row.Select(Standing).Concat(row.Select(Striding)));

    private static Exhibit Standing(Species species) => Posed(species, species.Name, AnimalMoves.Resting, 0);

    private static Exhibit Striding(Species species) =>
        Posed(species, $"{species.Name}, under way", AnimalMoves.Walking, 0.04f) with { Yaw = 72 };
}
