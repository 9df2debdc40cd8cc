namespace Strutnova.Workbench;

/// <summary>What a stair's steps or a jump's arc carry. The names are the ones that level files use.</summary>
internal enum PickUp
{
    Heel,
    Diamond,
}
