# Makes the package that players get, incrementally: sourced by ./dev and ./test after scripts/common.sh.

package_name() {
  local version
  version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
  echo "VardelPool-$version-linux-x64"
}

# What the package is made of: the game's sources, its content and settings, the packer that packs the content and
# gathers the licences, this script with its files, the system's packages that it copies from, and the SDKs.
package_fingerprint() {
  (cd "$root" && find src content tools/Vardel.Packer ./*.props ./*.targets settings.json .editorconfig \
    scripts/common.sh scripts/package.sh scripts/package -type f -printf '%p %s %T@\n' | sort
    dpkg-query -W -f='${Package} ${Version}\n' "${package_sources[@]}" 2>&1
    ls "$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk" 2>&1) | cksum
}

# The Debian packages whose files the package carries: Bullet, which the physics shim links, and the fonts.
package_sources=(libbullet3.24 fonts-quicksand fonts-wqy-microhei)

# package: makes artifacts/<name>.tar.gz unless it is up to date, and prints its path.
package() {
  local name archive stamp now stage game file fonts system=()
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
  # Never loaded by the game: the tracing tools' provider (which needs a library that desktops lack), the dump
  # writer and the debugger's libraries, and the collectors that only a setting would choose. The PDBs stay, as they
  # give the stack traces of a crash report their files and lines.
  rm -f "$game/"{libcoreclrtraceptprovider.so,createdump,libmscordaccore.so,libmscordbi.so,libclrgc.so,libclrgcexp.so}
  cp -rL "$root/artifacts/data" "$game/data"

  # The shim looks beside itself for the Bullet libraries that it was built against.
  for file in $(ldd "$game/libvardel_bullet.so" | awk '/libBullet|libLinearMath/ { print $3 }'); do
    cp -L "$file" "$game/"
    system+=("$file")
  done

  # The lettering, from the font packages that the build installs.
  fonts=("$(dpkg -L fonts-quicksand | grep '/Quicksand-Bold.ttf$')"
    "$(dpkg -L fonts-wqy-microhei | grep '/wqy-microhei.ttc$')")
  cp "${fonts[@]}" "$game/fonts/"
  system+=("${fonts[@]}")

  # The licences and notices of all that it bundles, from the packages each part came from; it stops at a part
  # without them.
  dotnet "$bin/Vardel.Packer/release/Vardel.Packer.dll" notices "$game" "$stage/$name/licences" \
    --system "${system[@]}" >&2

  cp "$root/scripts/package/"* "$stage/$name/"
  unzip -p "$root/artifacts/data/AssetBundles/Android/art-loading" \
    Assets/GameResources/SpriteAtlases/loading/app_icon.png >"$stage/$name/vardel-pool.png"

  tar --create --gzip --file "$archive.part" --directory "$stage" --owner=0 --group=0 --sort=name "$name"
  mv "$archive.part" "$archive"
  mkdir -p "$(dirname "$stamp")"
  echo "$now" >"$stamp"
  echo "$archive"
}
