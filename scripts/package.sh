# Makes the package that players get, incrementally: sourced by ./dev and ./test after scripts/common.sh.

package_name() {
  local version
  version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
  echo "VardelPool-$version-linux-x64"
}

# What the package is made of: the game's sources, its content and settings, and this script with its files.
package_fingerprint() {
  (cd "$root" && find src content ./*.props ./*.targets settings.json scripts/package.sh scripts/package \
    -type f -printf '%p %s %T@\n' | sort | cksum)
}

# package: makes artifacts/<name>.tar.gz unless it is up to date, and prints its path.
package() {
  local name archive stamp now stage game file
  name=$(package_name)
  archive="$root/artifacts/$name.tar.gz"
  stamp="$root/artifacts/stamps/package"
  now=$(package_fingerprint)
  if [[ -f $archive && -f $stamp && $(<"$stamp") == "$now" ]]; then
    echo "$archive"
    return
  fi

  need "make the package" unzip
  build tools/Vardel.Packer
  echo "Packaging $name..." >&2
  stage="$root/artifacts/package"
  game="$stage/$name/game"
  rm -rf "$stage"
  mkdir -p "$game/fonts"

  # Self-contained and compiled ahead, so that it needs no SDK and starts sooner. Compiled as one with the runtime's
  # libraries, the code that the game's types call in them is ready too, where it would otherwise wait for the JIT.
  DOTNET_TieredPGO=0 dotnet publish "$root/src/Vardel.Desktop" --configuration Release --runtime linux-x64 \
    --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true --output "$game" \
    --verbosity quiet -maxCpuCount:1 >&2
  # Only for tracing tools, and it needs a library that desktops lack.
  rm -f "$game/libcoreclrtraceptprovider.so"
  cp -rL "$root/artifacts/data" "$game/data"

  # The shim looks beside itself for the Bullet libraries that it was built against.
  for file in $(ldd "$game/libvardel_bullet.so" | awk '/libBullet|libLinearMath/ { print $3 }'); do
    cp -L "$file" "$game/"
  done

  # The lettering, from the font packages that the build installs, with their licences.
  cp "$(dpkg -L fonts-quicksand | grep '/Quicksand-Bold.ttf$')" "$game/fonts/"
  cp "$(dpkg -L fonts-wqy-microhei | grep '/wqy-microhei.ttc$')" "$game/fonts/"
  cp /usr/share/doc/fonts-quicksand/copyright "$game/fonts/Quicksand-LICENCE.txt"
  cp /usr/share/doc/fonts-wqy-microhei/copyright "$game/fonts/wqy-microhei-LICENCE.txt"

  cp "$root/scripts/package/"* "$stage/$name/"
  unzip -p "$root/artifacts/data/AssetBundles/Android/art-loading" \
    Assets/GameResources/SpriteAtlases/loading/app_icon.png >"$stage/$name/vardel-pool.png"

  tar --create --gzip --file "$archive.part" --directory "$stage" --owner=0 --group=0 --sort=name "$name"
  mv "$archive.part" "$archive"
  mkdir -p "$(dirname "$stamp")"
  echo "$now" >"$stamp"
  echo "$archive"
}
