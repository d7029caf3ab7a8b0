/*
 * Shows each species at four moments, posed by AnimalsSheet.Posed and then turned to one common
 * yaw.
 */
namespace Quenmoor.Playtest.Sheets;

/// <summary>Every animal at its pastime, running, and being petted.</summary>
public sealed class AnimalMovesSheet : Sheet
{
    private static readonly (string Move, float Share)[] Moments =
        [(AnimalMoves.Pottering, 0.23f), (AnimalMoves.Running, 0.85f), (AnimalMoves.Petted, 0.24f), (AnimalMoves.Petted, 0.66f)];

    /// <summary>
    /// Two species with four moments each fill a row of eight.
    /// </summary>
    protected override int Columns => 8;

    protected override IEnumerable<Exhibit> Exhibits() =>
        from species in Species.All
        from moment in Moments
        select AnimalsSheet.Posed(species, $"{species.Name}: {moment.Move}", moment.Move, moment.Share) with { Yaw = 55 };
}
