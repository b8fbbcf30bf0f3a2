global using Orindel.Art.Painting;
global using Orindel.Frontend.Core.Threading;
global using Orindel.Shared.Backend;
global using Orindel.Shared.Shop;
