using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Game.Levels.Talents;

/// <summary>On the hero: applies cards, holding back those that come before his stats are announced.</summary>
public sealed class CharacterTalentManager : MonoSingleton<CharacterTalentManager>
{
    private readonly List<BaseTalent> activeTalents = new(100);
    private readonly List<UpgradeCardData> pendingTalents = new(100);
    private bool canAddTalents;

    public event Action<BaseTalent>? NewTalentAddedEvent;

    public void ApplyTalent(UpgradeCardData card) => ApplyTalents([card]);

    /// <summary>All the cards' objects are created before the first is applied.</summary>
    public void ApplyTalents(List<UpgradeCardData> cards)
    {
        if (canAddTalents) cards.ConvertAll(card => card.talentPrefab.Spawn(Node)).ForEach(ActivateTalentsOnObject);
        else pendingTalents.AddRange(cards);
    }

    public void ActivateTalentsOnObject(Node newTalent)
    {
        foreach (var talent in newTalent.FindAllInChildren<BaseTalent>())
        {
            talent.Apply();
            activeTalents.Add(talent);
            NewTalentAddedEvent?.Invoke(talent);
        }
    }

    /// <summary>The latest of its class. A talent that is being applied finds only earlier ones.</summary>
    public T? FindTalent<T>() where T : BaseTalent => (T?)activeTalents.FindLast(static talent => talent is T);

    protected override void OnStart() => CharacterDataManager.instance.StatsSetUpFinishedEvent += () =>
    {
        canAddTalents = true;
        ApplyTalents(pendingTalents);
        pendingTalents.Clear();
    };
}
