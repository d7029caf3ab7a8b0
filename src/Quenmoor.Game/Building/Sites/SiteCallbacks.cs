namespace Quenmoor.Game.Building;

/// <summary>A preset tells its site that it has changed.</summary>
public delegate void OnSiteChanged();

/// <summary>A site tells the registry that it has changed.</summary>
public delegate void OnSiteDataChanged(Site site);
