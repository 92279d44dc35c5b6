/*
 * Fades, tints and scales a model by tweening the front and back pictures of her slots. The fades
 * and press effects here take those pictures from StilledPictures, which first kills the tweens
 * still running on them, so the latest request wins. Fading in gives nothing to wait on, while
 * fading out returns a task.
 */
namespace Lumette.Game.DressUp;

/// <summary>Places a model on the stage, and fades her in and out.</summary>
public static class ModelPresentation
{
    public const float FadeInSeconds = 0.5f;

    private const float CentreX = 0.166f;
    private const float PressSeconds = 0.15f;

    extension(VyFashionModelController model)
    {
        public void SetModelPositon() => model.centerPos = model.Node.LocalPosition = new(CentreX, 0, 0);

        public void SetSortingGroup(int order) => model.sortingGroup.Order = order;

        /// <summary>Starts to fade her in, and calls back at once.</summary>
        public void ShowFadeModel(Action? fadeDone = null)
        {
            model.vyFashionTypes.ForEach(slot => slot.FadeVyFashiItem(FadeInSeconds));
            model.shadow?.SetShadow(model);
            model.shadow?.ShowShadow();
            SoundController.instance.LoadAddressableSFX(Configs.str_sfx_model_appear);
            model.Pre_endGameAppearVFX.Play();
            fadeDone?.Invoke();
        }

        // The task lasts as long as the fade. With zero seconds or less it is already complete.
        public Task FadeToHiddenModel(float seconds)
        {
            model.vyFashionTypes.ForEach(slot => slot.FadeToHidden(seconds));
            model.shadow?.FadeToHiden();
            return seconds > 0 ? Wait.Seconds(seconds, owner: model) : Task.CompletedTask;
        }

        // Dips her from 0.7 to 0.69, and tints each slot with its own inactive colour until
        // SetNormalClick undoes both.
        public void SetClick() => Press(model, 0.69f, slot => slot.inactiveColor);

        public void SetNormalClick() => Press(model, 0.7f, slot => slot.activeColor);
    }

    extension(VyFashionType slot)
    {
        public void FadeVyFashiItem(float seconds, float delay = 0)
        {
            // The fade starts from the present alpha, so it shows only on a slot left transparent,
            // as equipping with isFade does.
            foreach (var picture in StilledPictures(slot)) picture.FadeTo(1, seconds).Delayed(delay);
        }

        public void FadeToHidden(float seconds)
        {
            foreach (var picture in StilledPictures(slot))
            {
                var fade = picture.FadeTo(0, seconds);
                if (seconds <= 0) fade.Finish();
            }

            // Finished make-up sits on a layer of its own, which the two fades above do not reach.
            slot.mskDefaultItem?.Hide();
        }
    }

    private static void Press(VyFashionModelController model, float scale, Func<VyFashionType, Color> tint)
    {
        model.KillTweens();
        model.ScaleTo(scale, PressSeconds);
        foreach (var slot in model.vyFashionTypes)
        {
            foreach (var picture in StilledPictures(slot)) picture.ColorTo(tint(slot), PressSeconds);
        }
    }

    private static SpriteRenderer[] StilledPictures(VyFashionType slot)
    {
        slot.vyFashionTypeSprite.KillTweens();
        slot.BackSprite.KillTweens();
        return [slot.vyFashionTypeSprite, slot.BackSprite];
    }
}
