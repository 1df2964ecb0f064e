namespace Ruckzam.Content.Modelling;

/// <summary>What a model is made of: a <see cref="Shape"/>, a <see cref="Joint"/> or <see cref="Twins"/>.</summary>
public abstract class Part;
