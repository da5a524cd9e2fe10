namespace Zorlan.Entities;

/// <summary>A cannon whose template carries an <see cref="EntityLifeTimer"/>.</summary>
public class CannonTemporary : Cannon;
