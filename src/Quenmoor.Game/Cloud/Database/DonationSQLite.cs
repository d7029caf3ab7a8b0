using SQLite;

namespace Quenmoor.Game.Cloud;

/// <summary>The donation that waits to be cashed in. Its table has this one row, under the key 0.</summary>
public sealed class DonationSQLite
{
    [PrimaryKey]
    public int DonationID { get; set; }

    public int Donation { get; set; }
}
