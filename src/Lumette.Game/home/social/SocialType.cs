namespace Lumette.Game.Home;

/// <summary>The networks on which the makers have a page. The names are keys of the service settings.</summary>
public enum SocialType { FB, INS, TWITTER }
