namespace Ruckzam.Game.Core.Rendering;

/// <summary>Plays the baked clips of the crowd mesh on its node, without copying the material.</summary>
public sealed class BakedAnimatorMaterialOverrider : AuraOverrider
{
    static readonly ShaderProperty animIndexID = ShaderProperties.Id("_AnimationIndex");
    static readonly ShaderProperty animSpeedID = ShaderProperties.Id("_AnimationSpeed");
    static readonly ShaderProperty animStartOffsetID = ShaderProperties.Id("_AnimationStartOffset");

    /// <summary>The clip played when enabled.</summary>
    public int animatorIndex;

    protected override PropertyBlock AuraValues => mpb;

    PropertyBlock mpb => field ??= Node.Get<MeshRenderer>().Properties ??= new PropertyBlock();

    public void SetAnimation(int index) => mpb.SetFloat(animIndexID, index);

    public void SetSpeed(float speed) => mpb.SetFloat(animSpeedID, speed);

    protected override void OnEnable()
    {
        base.OnEnable();
        mpb.SetFloat(animStartOffsetID, Time.Now);
        SetAnimation(animatorIndex);
    }
}
