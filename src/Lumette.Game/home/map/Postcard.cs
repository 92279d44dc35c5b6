namespace Lumette.Game.Home;

/// <summary>A city's picture, with its name and a line about it.</summary>
public sealed class Postcard(City? firstCity = null) : Component
{
    public Label title = null!;
    public Label words = null!;
    public CityIcon picture = null!;

    public void Show(City city)
    {
        (title.Key, words.Key) = (city.Name, city.Postcard);
        picture.DisableIcon();
        picture.SetIcon(city.IconKey).Forget();
    }

    protected override void OnFirstFrame()
    {
        if (firstCity is not null) Show(firstCity);
    }
}
