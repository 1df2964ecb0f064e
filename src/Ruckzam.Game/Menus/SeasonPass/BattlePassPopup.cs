/*
 * Turns XP into pass levels and tells which rewards can be claimed. Level and XP sit in one save
 * object, loaded in OnCreate and written after each gain, while claims sit in a separate database
 * keyed by level index. Gains, claims and closing the popup go through RefreshState, which redraws
 * the bar and raises RefreshedEvent for listeners such as the opener's badge. XP queued in the
 * preferences enters through AddXP a few frames after OnStart.
 */
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Gains;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.SeasonPass;

/// <summary>A ladder of levels that pass XP fills, each with a reward on every track. It never ends or resets.</summary>
public sealed partial class BattlePassPopup : BasePopup<BattlePassPopup>
{
    public const string STATE_SAVE_KEY = "bp_popup_state";
    public const string QUEUED_GAIN_KEY = "bp_queue";

    private const string DB_SAVE_KEY = "bp_claim_db";

    public required IReadOnlyList<PassRewards> passRewards;

    /// <summary>The XP that fills each level. The last entry serves for all later levels.</summary>
    public required IReadOnlyList<int> xpLimits;

    public required Node passLevelVisualHolder;
    public required Template<BattlePassLevelView> passLevelViewPrefab;
    public required Label levelText;
    public required Image expFill;

    private Data data = null!;
    private ValueDatabase<PassState> stateDB = null!;

    public event Action? RefreshedEvent;

    public int CurrentXP => data.currentXP;

    public bool IsAtLastLevel => data.currentLevelIndex == LastLevelIndex;

    private int LastLevelIndex => passRewards.Count - 1;

    /// <summary>For scenes without the pass: the XP arrives when the menu is next loaded.</summary>
    public static void QueueXPGain(int amount) =>
        Preferences.SetInt(QUEUED_GAIN_KEY, Preferences.GetInt(QUEUED_GAIN_KEY, 0) + amount);

    /// <summary>XP that just fills the bar does not level up. At the last level all XP is dropped.</summary>
    public void AddXP(int xp)
    {
        if (IsAtLastLevel) return;

        data.currentXP += xp;
        // The limit is read anew on each pass because it depends on the index, so it must come off
        // before the index moves. With limits 100 and 150, 260 XP at index 0 leaves 160 at index
        // 1, then 10 at index 2. Limits must be positive, or a pass would take nothing off.
        while (data.currentXP > GetXPLimit())
        {
            data.currentXP -= GetXPLimit();
            data.currentLevelIndex++;
        }

        // One large gain can carry the loop past the end of the ladder.
        if (data.currentLevelIndex > LastLevelIndex) (data.currentLevelIndex, data.currentXP) = (LastLevelIndex, GetXPLimit());
        Save();
        RefreshState();
        ResourceGainAnimator.instance.Show(ResourceGainAnimator.GainType.BPExp, xp);
    }

    public int GetXPLimit() => xpLimits[Math.Min(data.currentLevelIndex, xpLimits.Count - 1)];

    public int GetCurrentLevelIndex() => data.currentLevelIndex;

    /// <summary>
    /// A level without a stored entry yields the default state, with nothing claimed.
    /// </summary>
    public PassState GetPassState(int index) => stateDB.Get($"{index}", default);

    /// <summary>
    /// PassState is a struct, so a caller changes its own copy with SetClaimed and must hand it
    /// back here to be kept.
    /// </summary>
    public void UpdatePassState(PassState newState, int index)
    {
        stateDB.Set($"{index}", newState);
        RefreshState();
    }

    public void RefreshState()
    {
        UpdateLevelVisual();
        RefreshedEvent?.Invoke();
    }

    public List<RuntimeItem> GetAllRewards(TrackType trackType) => Merge(passRewards, trackType);

    /// <summary>
    /// Filters before merging, while a position in the list still equals the level index.
    /// </summary>
    public List<RuntimeItem> GetClaimableRewards(TrackType trackType) =>
        Merge(passRewards.Where((_, index) => CanClaim(index, trackType)), trackType);

    /// <summary>
    /// The current level counts as reached, so level 0 can be claimed before any XP comes in.
    /// </summary>
    public bool CanClaim(int index, TrackType track) => index <= data.currentLevelIndex && !GetPassState(index).IsClaimed(track);

    public override void Hide()
    {
        base.Hide();
        RefreshState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        data = SaveUtility.LoadFromDisk<Data>(STATE_SAVE_KEY) ?? new();
        // IsAtLastLevel tests for equality, so a stored index beyond the ladder must be brought
        // back. Math.Clamp throws if passRewards is empty.
        data.currentLevelIndex = Math.Clamp(data.currentLevelIndex, 0, LastLevelIndex);
        Save();
        stateDB = new(DB_SAVE_KEY);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateLevelVisual();
        foreach (var (index, rewards) in passRewards.Index())
            passLevelViewPrefab.Spawn(passLevelVisualHolder).Initialize(rewards, index);
        StartRoutine(QueuedXPRoutine());
    }

    private static List<RuntimeItem> Merge(IEnumerable<PassRewards> levels, TrackType track) =>
        RuntimeItem.MergeItemList(levels.Select(level => level.GetReward(track).GenerateItem()));

    private IEnumerator<Wait> QueuedXPRoutine()
    {
        yield return Wait.Frames(3);
        var queued = Preferences.GetInt(QUEUED_GAIN_KEY, 0);
        // Emptied before the XP is added, so the same gain is not credited again at the next load.
        Preferences.SetInt(QUEUED_GAIN_KEY, 0);
        if (queued > 0) AddXP(queued);
    }

    private void UpdateLevelVisual()
    {
        // Without the cast, integer division would show a partly filled bar as 0.
        expFill.FillAmount = (float)data.currentXP / GetXPLimit();
        levelText.Text = $"{data.currentLevelIndex + 1}";
    }

    private void Save() => SaveUtility.SaveToDisk(data, STATE_SAVE_KEY);
}
