/*
 * Feeds four shader globals that limit how far the player sees. Border and darkening get their
 * defaults in OnCreate, while position and limit are written after each frame, in challenges only.
 * Elsewhere the limit is set once to NO_LIMIT, and OnDisable puts that same value back.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Levels.Dressing;

/// <summary>In a challenge, darkens all beyond the hero's attack range. Runs last, to see where he ends the frame.</summary>
[ExecutionOrder(1000)]
public sealed class VisibilityManager : MonoSingleton<VisibilityManager>
{
    private const float NO_LIMIT = 9999;

    /// <summary>
    /// Looked up once, so the writes of each frame need no search by name.
    /// </summary>
    private readonly int posID = ShaderGlobals.Id("_qv_visibility_charPos");
    private readonly int limitID = ShaderGlobals.Id("_qv_visibility_limit");
    private readonly int borderID = ShaderGlobals.Id("_qv_visibility_border");
    private readonly int darkeningID = ShaderGlobals.Id("_qv_visibility_darkening");

    public required float defaultBorder;
    public required float defaultDarkening;

    private bool isChallenge;
    private CharacterDataManager data = null!;

    /// <summary>
    /// In a challenge, a value set from outside lasts only until the next OnAfterFrame, which
    /// writes the attack range over it.
    /// </summary>
    public void SetVisibilityLimit(float limit) => ShaderGlobals.SetFloat(limitID, limit);

    public void SetVisibilityBorder(float border) => ShaderGlobals.SetFloat(borderID, border);

    public void SetDarkening(float darkening) => ShaderGlobals.SetFloat(darkeningID, darkening);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetVisibilityBorder(defaultBorder);
        SetDarkening(defaultDarkening);
    }

    protected override void OnStart()
    {
        data = CharacterDataManager.instance;
        isChallenge = GameInitializer.instance.loadedData.isChallenge;
        // OnAfterFrame returns early outside challenges, so this one write has to last.
        if (!isChallenge) SetVisibilityLimit(NO_LIMIT);
    }

    protected override void OnAfterFrame()
    {
        if (!isChallenge) return;
        ShaderGlobals.SetVector(posID, new Vector4(CharacterManager.instance.Node.Position, 0));
        SetVisibilityLimit(data.attackRange.GetCachedValue());
    }

    /// <summary>The globals outlive the scene, and the next one must not inherit the dark.</summary>
    protected override void OnDisable() => SetVisibilityLimit(NO_LIMIT);
}
