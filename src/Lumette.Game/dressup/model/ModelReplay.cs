using Lumette.Game.Match;

namespace Lumette.Game.DressUp;

/// <summary>Readies a model for the judging show, which takes her look off and puts it back piece by piece.</summary>
public static class ModelReplay
{
    public const int DressPass = 1;
    public const int MakeUpPass = 2;

    extension(VyFashionModelController model)
    {
        /// <summary>Puts everything on at once and quietly, in a dress only if the player's model wears one.</summary>
        public Task EquipItems(IEnumerable<VyFashionItem> items, bool isBot)
        {
            Task[] equips =
            [
                .. from slot in model.vyFashionTypes
                   from item in items
                   where item.type_id == slot.vyType.id
                   select slot.EquipVYFashionItem(item, isTurnOffVFX: true, isBot: isBot),
            ];
            model.EquipDressSet((TopicController.instances?.modelController ?? model).CheckModelHasDressSet());
            return Task.WhenAll(equips);
        }

        /// <summary>Hands each scored item to its replay object and shows the default in its place.</summary>
        public void SetDefaultModel(bool isPlayer)
        {
            foreach (var slot in model.vyFashionTypes)
            {
                var isDress = Configs.EndGameDressTypeHighLight.Contains(slot.vyType.id);
                if (isDress || Configs.EndGameMakeTypeHighLight.Contains(slot.vyType.id))
                    slot.InitSubmitType(isPlayer, isDress);
            }
        }

        /// <summary>The slots that one pass of the show replays.</summary>
        public VyFashionType[] GetItemToFakeScoring(int pass) =>
        [
            .. (pass == DressPass ? Configs.EndGameDressTypeHighLight : Configs.EndGameMakeTypeHighLight)
                .Distinct()
                .Select(model.GetVyType)
                .OfType<VyFashionType>()
                .Where(slot => slot.currentItem is { id.Length: > 0 } && (pass == DressPass
                    ? slot.endGameDragItem.isHasItem && slot.vyFashionTypeSprite.Enabled
                    : slot.PaintedItem is not null)),
        ];
    }

    extension(VyFashionType slot)
    {
        public void InitSubmitType(bool isPlayer, bool isDress)
        {
            var front = slot.vyFashionTypeSprite;
            slot.makeup.DropDrawings();
            front.Node.Active = true;
            if (isDress)
            {
                slot.endGameDragItem.SetDragItem(front, slot.BackSprite, isPlayer);
                if (!front.Enabled) return;
            }
            else
            {
                slot.mskDefaultItem?.FadeToHidden();
                if (slot.PaintedItem is not null) slot.endGameDragItem.SetDragMakeUpTool(front, isPlayer).Forget();

                // The hidden front picture may be that of a tool which was picked up and never used.
                if (slot.WornItem is null) slot.ShowDefault().Forget();
            }

            slot.UnEquipVYFashionItem(isResetItem: false).Forget();
        }

        /// <summary>Flies the slot's replay object onto her, where it takes the default's place.</summary>
        public void InitEndGameDragItem(Action? dragdone, bool isDressUp)
        {
            slot.endGameDragItem.Node.Active = true;
            slot.endGameDragItem.DragItem(() =>
            {
                if (isDressUp)
                {
                    slot.vyFashionTypeSprite.Node.Active = false;
                }
                else
                {
                    slot.vyFashionTypeSprite.FadeTo(0, 0.15f);
                    slot.mskDefaultItem?.ShowItem();
                }

                dragdone?.Invoke();
            });
        }
    }
}
