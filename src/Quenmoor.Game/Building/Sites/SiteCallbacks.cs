namespace Quenmoor.Game.Building;

/// <summary>A preset tells its site that it has changed.</summary>
public delegate void OnSiteChanged();

/// <summary>A site tells the registry that it has changed.</summary>
public delegate void OnSiteDataChanged(Site site);

public delegate void SiteItemParentChanged(bool isSelected);

public delegate void SiteItemChanged(bool isCurrent, bool isOwned);

public delegate void SitePresetChanged(bool isCurrent, bool isOwned);
