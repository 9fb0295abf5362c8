namespace Bellhop.Game.UI.TabGroups;

/// <summary>One tab: its button and its page.</summary>
public sealed record TabData(TabBtn Button, TabContent Content);
