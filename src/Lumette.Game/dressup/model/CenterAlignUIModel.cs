/*
 * Places the shadow, info and score box by model type, and shows or hides the shadow and info
 * together, leaving the score box as it is.
 */
namespace Lumette.Game.DressUp;

/// <summary>Keeps a model's shadow, card and score box in line with her build.</summary>
public sealed class CenterAlignUIModel : Component
{
    public SpriteRenderer shadow = null!;
    public Node? userInfo;
    public Node? scoreBox;

    public void SetShadow(VyFashionModelController model)
    {
        (float InfoX, float? ScoreX, Vector2 Shadow) place = model.modelType switch
        {
            ModelType.Bridesmaid => (50, 40.8f, new(-0.643f, -4.516f)),
            ModelType.Groom => (-6.8f, -16.5f, new(0.091f, -4.524f)),
            ModelType.Mom => (-36.36f, -32, new(0.223f, -4.591f)),
            _ => (5, null, new(-0.14f, -4.8f)),
        };
        userInfo?.AnchoredPosition = userInfo.AnchoredPosition with { X = place.InfoX };
        // Types without a case of their own have no ScoreX, so their score box stays put; a
        // Groom's goes to x -16.5 and keeps its y.
        if (place.ScoreX is { } x) scoreBox?.LocalPosition = new(x, scoreBox.LocalPosition.Y, 0);
        shadow.Node.LocalPosition = place.Shadow.WithZ();
    }

    public void ShowShadow()
    {
        shadow.FadeTo(1, 0.1f);
        userInfo?.Active = true;
    }

    public void FadeToHiden()
    {
        // A fade still running from ShowShadow would raise the alpha again.
        shadow.KillTweens();
        shadow.Alpha = 0;
        userInfo?.Active = false;
    }
}
