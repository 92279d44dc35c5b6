namespace Lumette.Game.Data;

/// <summary>The remote rules that choose the player's region.</summary>
public sealed class LoadingSplashData
{
    public int version;
    public List<LoadingSplashDetect> LoadingSplashDetect = [];
}

/// <summary>One region: the country codes in its area, and whether it is in use.</summary>
public sealed class LoadingSplashDetect
{
    public string name = "";
    public bool status;
    public string area = "";
}
