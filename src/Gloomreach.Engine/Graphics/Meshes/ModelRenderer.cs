namespace Gloomreach.Engine;

/// <summary>
/// The one renderer of a model made of several moving parts: the mesh renderers below it show and flash with it, and wear its
/// material unless they have their own.
/// </summary>
public sealed class ModelRenderer : MeshRenderer;
