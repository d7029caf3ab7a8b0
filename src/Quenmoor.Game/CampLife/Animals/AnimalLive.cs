namespace Quenmoor.Game.CampLife;

/// <summary>Where an animal lives.</summary>
public enum AnimalLive
{
    Land,
    Sea,
}
